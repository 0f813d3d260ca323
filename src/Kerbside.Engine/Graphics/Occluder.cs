namespace Kerbside.Engine.Graphics;

/// <summary>
/// Boxes that the scenery around fills completely and opaquely, such as the walls and roof of a building, inside which
/// nothing shows. A view does not draw the split scenery (<see cref="Mesh.SplitForCulling()"/>) that they hide.
/// </summary>
public sealed class Occluder : Component
{
    /// <summary>Each takes the cube from -0.5 to 0.5 to a box, in the object's frame.</summary>
    public Matrix4x4[] Boxes { get; set; } = [];

    protected override void OnEnable() => World.Current.Visuals.Occluders.Add(this);

    protected override void OnDisable() => World.Current.Visuals.Occluders.Remove(this);
}
