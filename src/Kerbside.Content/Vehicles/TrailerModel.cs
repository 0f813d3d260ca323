/*
 * Builds a towable luggage trailer out of code. Build places two wheels and the body under a new
 * root, then passes them to TrailerDrivetrain.Fit for the physics. The body mesh and tyre material
 * are made on first use and shared by later trailers. Heights are measured from the coupling, so
 * the road lies at -CouplingHeight.
 */
namespace Kerbside.Content.Vehicles;

/// <summary>
/// A teardrop luggage trailer. Its origin is its coupling, <see cref="CouplingHeight"/> above the road.
/// </summary>
public static class TrailerModel
{
    public const string Path = "Bus/Trailer";
    public const float CouplingHeight = 0.5f;

    private const float HalfWidth = 0.85f;
    private const float WheelRadius = 0.36f;
    private const float Nose = -1.5f, Axle = -3.2f, Tail = -4.6f;

    /// <summary>
    /// The hub of the +x wheel. Its height is 0.36 - 0.5 = -0.14, so the tyre's lowest point is at
    /// -0.5, on the road.
    /// </summary>
    private static readonly Vector3 Hub = new(HalfWidth + 0.16f, WheelRadius - CouplingHeight, Axle);

    /// <summary>The side view as (z, y), from the foot of the nose over the roof to the tail.</summary>
    private static readonly Vector2[] Outline =
    [
        new(-1.7f, 0), new(-1.54f, 0.3f), new(Nose, 0.65f), new(-1.62f, 1.05f), new(-1.9f, 1.36f), new(-2.35f, 1.54f),
        new(-2.9f, 1.56f), new(-3.5f, 1.42f), new(-4, 1.14f), new(-4.38f, 0.76f), new(Tail, 0.36f), new(Tail, 0),
    ];

    private static readonly Lazy<Model> Shell = new(() => MeshBuilder.Make(mesh =>
    {
        mesh.Material = Surfaces.Gloss;
        // Five points across, at x 0.85, 0.425, 0, -0.425 and -0.85. The inner three are raised
        // 0.03 to crown the roof, while the outer two stay on Outline and meet the side panels.
        mesh.Sheet(Palette.Cream, 5, Outline.Length, (across, i) =>
            new Vector3(HalfWidth * (1 - across / 2f), Outline[i].Y + (across % 4 == 0 ? 0 : 0.03f), Outline[i].X));
        mesh.Box(new Vector3(0, -0.04f, (Tail - 1.7f) / 2), new Vector3(2 * HalfWidth, 0.1f, -1.7f - Tail), Palette.Charcoal);
        mesh.Box(new Vector3(0, 1.6f, -2.65f), new Vector3(0.6f, 0.1f, 0.6f), Palette.White, 0.04f);
        mesh.Box(new Vector3(0, 0.2f, Tail), new Vector3(0.5f, 0.13f, 0.02f), Palette.White);
        mesh.Blob(Vector3.Back * 0.06f, new Vector3(0.07f, 0.07f, 0.16f), Palette.Red);
        mesh.BothSides(() => Side(mesh));
    }));

    private static readonly Lazy<Material> Tyre = new(() => new Material { Name = "Trailer wheel", Texture = Tyres.Face(2) });

    /// <summary>Ready to tow.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject("Trailer") { Layer = Layers.Goods };
        var wheels = Array.ConvertAll(BusStyle.BothSides, side =>
        {
            // Copies Hub with its x mirrored by the sign of side; the shared value is unchanged.
            var hub = Hub with { X = side * Hub.X };
            var model = Tyres.Model(WheelRadius, 0.22f, side) with { Materials = [Tyre.Value] };
            return new BusWheel(model.Place("Wheel", root, hub), hub);
        });
        // Reaches out to the hubs and forward only to Nose, so the drawbar stays outside the
        // collision box.
        var hull = new Bounds(new Vector3(-Hub.X, 0, Tail), new Vector3(Hub.X, 1.55f, Nose));
        TrailerDrivetrain.Fit(root, hull, wheels, WheelRadius, Shell.Value.ShowOn(root.AddChild("Body")));
        return root;
    }

    private static void Side(MeshBuilder mesh)
    {
        Vector3[] edge = [.. Outline.Select(point => new Vector3(HalfWidth, point.Y, point.X))];
        // Reversed so the panel faces outward. Enumerable.Reverse leaves edge itself in order for
        // the pipe below.
        mesh.Face(Palette.Teal, [.. Enumerable.Reverse(edge)]);
        mesh.Pipe(BusSurfaces.Chrome, 0.03f, edge);
        mesh.Box(new Vector3(HalfWidth, 0.7f, -2.25f), new Vector3(0.03f, 1.1f, 0.68f), Palette.Cream, 0.014f);
        var porthole = new Vector3(HalfWidth, 0.92f, -2.25f);
        mesh.Cylinder(porthole, porthole + Vector3.Right * 0.03f, 0.22f, BusSurfaces.Chrome, sides: 12);
        // Slightly smaller and 0.005 further out than the chrome disc, which leaves a ring around
        // the glass.
        mesh.Cylinder(porthole, porthole + Vector3.Right * 0.035f, 0.18f, Palette.Navy, sides: 12);

        // Seven steps of 30 degrees sweep from -90 to 90 over the wheel. Across, x goes from 1.16
        // to 0.85, where it meets the body, and the outer edge has a radius 0.07 smaller, forming
        // a lip.
        Vector3 Mudguard(int along, int across) =>
            Hub + Quaternion.FromEuler(along * 30 - 90, 0, 0) * new Vector3(0.15f - across * 0.155f,
                WheelRadius + (across == 0 ? 0.05f : 0.12f), 0);

        mesh.Sheet(Palette.Cream, 7, 3, Mudguard);
        // One arm of the drawbar; its mirrored twin makes the V that meets near the coupling.
        mesh.Beam(Vector3.Back * 0.15f, new Vector3(0.6f, -0.04f, -1.8f), new Vector2(0.07f), Palette.Charcoal);
        mesh.Blob(new Vector3(0.62f, 0.22f, Tail), new Vector3(0.1f, 0.1f, 0.05f), Palette.Red);
    }
}
