namespace Kerbside.Content.Cities;

/// <summary>
/// Something that vehicles run into: an upright box standing on its pose, or a round post as wide as its size's x. One
/// that <paramref name="Occludes"/> is filled by opaque walls and a roof, and hides what lies behind it.
/// </summary>
public readonly record struct Solid(GroundPose Foot, Vector3 Size, bool IsRound = false, bool Occludes = false);

/// <summary>A part of the scenery that turns about an axis of its own.</summary>
public sealed record Rotor(Model Model, GroundPose Hub, Vector3 Axis, float DegreesPerSecond);

/// <summary>
/// A patch of scenery being made. The kits draw into its layers, which differ in how far they are seen and whether they
/// cast shadows; each layer becomes one mesh. Things face -z, as buildings face their street.
/// </summary>
public sealed class Scenery
{
    /// <summary>
    /// How much wider than drawn, in metres, a kerbside thing's solid is on each side, so that the give of a contact,
    /// even under full throttle, never shows it inside the bus.
    /// </summary>
    public const float Standoff = 0.08f;

    private readonly List<Solid> solids = [];
    private readonly List<Rotor> rotors = [];
    private readonly MeshBuilder[] layers;
    private GroundPose frame;

    public Scenery() => layers = [Ground, Paint, Bulk, Trim, Props, Glow];

    /// <summary>What is driven on.</summary>
    public MeshBuilder Ground { get; } = new();

    /// <summary>Markings on the ground.</summary>
    public MeshBuilder Paint { get; } = new() { Material = Surfaces.Marking };

    /// <summary>Walls, roofs and trees: seen to the horizon.</summary>
    public MeshBuilder Bulk { get; } = new();

    /// <summary>Windows, doors and signs: pictures from <see cref="Facades"/>, flat on the bulk.</summary>
    public MeshBuilder Trim { get; } = new() { Material = Facades.Material };

    /// <summary>Small things, seen only from near by.</summary>
    public MeshBuilder Props { get; } = new();

    /// <summary>Lamplight, shown only at night.</summary>
    public MeshBuilder Glow { get; } = new() { Material = CitySurfaces.Lamplight };

    /// <summary>Moves every layer's frame until the result is disposed.</summary>
    public IDisposable At(GroundPose pose)
    {
        var scope = new Scope(this, frame, Array.ConvertAll(layers, layer => layer.At(pose.Position, pose.Yaw)));
        frame = InWorld(pose.Position, pose.Yaw);
        return scope;
    }

    /// <inheritdoc cref="At(GroundPose)"/>
    public IDisposable At(float x, float y, float z, float yaw = 0) => At(new GroundPose(new Vector3(x, y, z), yaw));

    public void AddSolid(Vector3 foot, Vector3 size, bool occludes = false) => solids.Add(new Solid(InWorld(foot, 0), size, Occludes: occludes));

    /// <summary>Street furniture as drawn, with <see cref="Standoff"/> all round.</summary>
    public void AddFurniture(Vector3 foot, Vector3 size) =>
        AddSolid(foot, size + new Vector3(2 * Standoff, 0, 2 * Standoff));

    /// <summary>
    /// A post or a trunk, <see cref="Standoff"/> wider than drawn: round, so that a bus that meets it glances off instead
    /// of catching on a corner.
    /// </summary>
    public void AddPost(Vector3 foot, float radius, float height) =>
        solids.Add(new Solid(InWorld(foot, 0), new Vector3(2 * (radius + Standoff), height, 2 * (radius + Standoff)), IsRound: true));

    public void AddRotor(Vector3 hub, Vector3 axis, float degreesPerSecond, Action<MeshBuilder> build) =>
        rotors.Add(new Rotor(MeshBuilder.Make(build), InWorld(hub, 0), axis, degreesPerSecond));

    /// <summary>Finishes the patch, and leaves this empty for the next.</summary>
    public SceneryModel Build()
    {
        var model = new SceneryModel(Built(Ground), Built(Paint), Built(Bulk), Built(Trim), Built(Props),
            Built(Glow), [.. solids], [.. rotors]);
        foreach (var layer in layers) layer.Clear();
        solids.Clear();
        rotors.Clear();
        return model;
    }

    private static Model? Built(MeshBuilder layer) => layer.IsEmpty ? null : layer.BuildSplit();

    private GroundPose InWorld(Vector3 point, float yaw) => new(frame.ToWorld(point), frame.Yaw + yaw);

    private sealed class Scope(Scenery scenery, GroundPose outer, MeshBuilder.Scope[] layers) : IDisposable
    {
        public void Dispose()
        {
            scenery.frame = outer;
            foreach (var layer in layers) layer.Dispose();
        }
    }
}
