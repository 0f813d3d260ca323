namespace Kerbside.Content.Cities;

/// <summary>
/// A finished patch of <see cref="Scenery"/>. It is immutable, so it may be cached and placed many times.
/// </summary>
[Shared]
public sealed record SceneryModel(
    Model? Ground, Model? Paint, Model? Bulk, Model? Trim, Model? Props, Model? Glow,
        IReadOnlyList<Solid> Solids, IReadOnlyList<Rotor> Rotors)
{
    /// <summary>The name of the child that holds the lamplight.</summary>
    public const string GlowName = "Glow";

    // Metres within which each layer is drawn.
    private const float PaintDistance = 150;
    private const float TrimDistance = 260;
    private const float PropDistance = 115;
    private const float GlowDistance = 170;

    // Metres from a thing's cell beyond which its far stand-in shows: the fog is already thick there.
    private const float StandInDistance = 240;

    // Metres that an occluding box lies inside its walls and under their top.
    private const float OccluderInset = 0.3f;

    /// <summary>
    /// The ground split by how it drives, as a collider has only one material. The meshes share their vertices.
    /// </summary>
    public IReadOnlyList<(Mesh Mesh, PhysicsMaterial Feel)> Footings => field ??= Ground is { } ground ? SplitByFeel(ground) : [];

    /// <summary>Makes the objects that show this, on the parent's layer.</summary>
    public SceneObject Place(string name, SceneObject? parent)
    {
        var root = new SceneObject(name, parent);
        Show(root, nameof(Paint), Paint, PaintDistance, castsShadows: false);
        Show(root, nameof(Bulk), Bulk, float.PositiveInfinity, castsShadows: true, StandInDistance);
        Show(root, nameof(Trim), Trim, TrimDistance, castsShadows: false);
        Show(root, nameof(Props), Props, PropDistance, castsShadows: true);
        Show(root, nameof(Ground), Ground, float.PositiveInfinity, castsShadows: false);
        Show(root, GlowName, Glow, GlowDistance, castsShadows: false);
        foreach (var rotor in Rotors)
            rotor.Model.Place("Rotor", root, rotor.Hub.Position,
                rotor.Hub.Yaw).Add(new Turning { Rate = rotor.Axis * rotor.DegreesPerSecond });
        return root;
    }

    /// <summary>Makes what <see cref="Place"/> made something to drive on and to run into.</summary>
    public void AddColliders(SceneObject placed)
    {
        if (placed.Child(nameof(Ground)) is { } ground)
        {
            ground.Layer = Layers.Ground;
            foreach (var (mesh, feel) in Footings) ground.Add(new MeshCollider { Mesh = mesh, Material = feel });
        }

        foreach (var (foot, size, isRound, _) in Solids)
        {
            var solid = new SceneObject("Solid", placed)
            {
                Layer = Layers.Build, LocalPosition = foot.Position,
                LocalRotation = foot.Rotation
            };
            var centre = Vector3.Up * size.Y / 2;
            solid.Add<Collider>(isRound
                ? new CapsuleCollider { Radius = size.X / 2, Height = size.Y + size.X, Centre = centre, Material = VehicleDefaults.Wall }
                : new BoxCollider { Size = size, Centre = centre, Material = VehicleDefaults.Wall });
        }
    }

    /// <summary>
    /// The boxes that hide what lies behind them, each a little inside its walls and under its roof, so that no edge of
    /// what they stand for is ever hidden.
    /// </summary>
    public IEnumerable<Matrix4x4> Occluders => Solids.Where(solid => solid.Occludes && Math.Min(solid.Size.X, solid.Size.Z) > 2 * OccluderInset)
        .Select(solid =>
        {
            var size = solid.Size - new Vector3(2 * OccluderInset, OccluderInset, 2 * OccluderInset);
            return Matrix4x4.CreateScale(size) * Matrix4x4.FromPose(solid.Foot.Position + Vector3.Up * size.Y / 2, solid.Foot.Rotation, Vector3.One);
        });

    private static List<(Mesh, PhysicsMaterial)> SplitByFeel(Model ground) =>
    [
        .. ground.Mesh.Parts.Zip(ground.Materials)
            .GroupBy(part => CitySurfaces.FeelOf(part.Second), part => part.First)
            .Select(parts => (Only(ground.Mesh, parts), parts.Key)),
    ];

    private static Mesh Only(Mesh mesh, IEnumerable<MeshPart> parts) =>
        new(mesh.Vertices, [.. parts.SelectMany(part => new ArraySegment<int>(mesh.Indices, part.FirstIndex, part.IndexCount))]);

    private static void Show(SceneObject root, string name, Model? model, float distance, bool castsShadows,
        float standInBeyond = float.PositiveInfinity)
    {
        if (model?.ShowOn(root.AddChild(name)) is { } renderer)
            (renderer.DrawDistance, renderer.CastsShadows, renderer.StandsStill, renderer.StandInBeyond) =
                (distance, castsShadows, true, standInBeyond);
    }
}
