namespace Kerbside.Engine.Graphics;

/// <summary>
/// Boxes that the scenery around fills completely and opaquely, such as the walls and roof of a building, inside which
/// nothing shows. A view does not draw the split scenery (<see cref="Mesh.SplitForCulling()"/>) that they hide.
/// </summary>
public sealed class Occluder : Component
{
    /// <summary>
    /// Each takes the cube from -0.5 to 0.5 to a box, in the object's frame. They are placed in the world when it is
    /// enabled, as scenery stands still.
    /// </summary>
    public Matrix4x4[] Boxes { get; set; } = [];

    internal Placed[] InWorld { get; private set; } = [];

    protected override void OnEnable()
    {
        InWorld = [.. Boxes.Select(box => new Placed(box * Owner.ToWorld))];
        World.Current.Visuals.Occluders.Add(this);
    }

    protected override void OnDisable() => World.Current.Visuals.Occluders.Remove(this);
}

/// <summary>A box of an <see cref="Occluder"/> in the world, with what each frame needs of it.</summary>
internal readonly record struct Placed
{
    public Placed(Matrix4x4 toWorld)
    {
        ToWorld = toWorld;
        Bounds = Bounds.Around(Vector3.Zero, Vector3.One).Transformed(toWorld);
        ToLocal = Matrix4x4.Invert(toWorld, out var inverse) ? inverse : default;
    }

    public Matrix4x4 ToWorld { get; }

    public Matrix4x4 ToLocal { get; }

    public Bounds Bounds { get; }
}
