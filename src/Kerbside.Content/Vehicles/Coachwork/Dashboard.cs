/*
 * Lays out the driver's place from one point, the cab floor under the driver's hips. Moving parts
 * get Mounts in the bus's frame, and those of the dials, screens and radio are offset from two
 * tilted frames, Binnacle and Console. Furnish adds the fixed furniture to a mesh and lays the
 * dial faces and screens at those same mounts, so whatever is placed there lines up with them. The
 * wheel and needle models are shared by all styles, while a wiper's depends on the windscreen.
 */
namespace Kerbside.Content.Vehicles;

/// <summary>Where a moving part of the cab is pivoted.</summary>
internal readonly record struct Mount(Vector3 Position, Quaternion Rotation)
{
    /// <summary>A mount that faces the same way, offset in this one's own frame.</summary>
    public Mount At(float x, float y, float z) => this with { Position = Position + Rotation * new Vector3(x, y, z) };

    public SceneObject Place(string name, SceneObject parent) =>
        new(name, parent) { LocalPosition = Position, LocalRotation = Rotation };
}

/// <summary>The driver's place: its fixed furniture, the models of its moving parts, and where those go.</summary>
internal sealed class Dashboard(BusStyle style)
{
    public const float WheelRadius = 0.21f;

    private const float DialSize = 0.19f;
    /// <summary>
    /// Negative z is towards the driver. The housings' faces lie at z 0, the dial faces at -0.006 +
    /// 0.003 = -0.003 and the screens at -0.005, so a part placed at the mount itself is in front
    /// of them all.
    /// </summary>
    private const float Proud = -0.006f;

    private readonly BusDesign design = style.Design;
    private readonly BusHull hull = style.Hull;
    private readonly Colour plastic = style.Fascia;
    private readonly Vector3 seat = style.Cabin.DriverSeat;

    public static Model SteeringWheelModel { get; } = MeshBuilder.Make(mesh =>
    {
        mesh.Material = Surfaces.Gloss;
        // Points 20 and 21 repeat points 0 and 1, as 20 * 18 = 360, so the pipe overlaps its own
        // start and leaves no gap.
        mesh.Pipe(Palette.Rubber, 0.02f,
            [.. Enumerable.Range(0, 22).Select(i => Quaternion.FromEuler(0, 0, i * 18) * Vector3.Down * WheelRadius)], 6);
        foreach (var angle in new[] { 100, 180, 260 })
            mesh.Pipe(Palette.Steel, 0.016f, [Vector3.Back * 0.02f, Quaternion.FromEuler(0, 0, angle) * Vector3.Up * WheelRadius]);
        mesh.Blob(Vector3.Back * 0.01f, new Vector3(0.07f, 0.06f, 0.03f), Palette.Charcoal, 10);
        mesh.Blob(Vector3.Forward * 0.015f, new Vector3(0.028f, 0.028f, 0.008f), Palette.Yellow);
    });

    /// <summary>Points left, to zero, and is one metre long.</summary>
    public static Model NeedleModel { get; } = MeshBuilder.Make(mesh =>
    {
        mesh.Material = Surfaces.Shining;
        mesh.Face(Colour.Hex(0xFF5A3C), new(-1, -0.02f, 0), new(-1, 0.02f, 0), new(0.2f, 0.06f, 0), new(0.2f, -0.06f, 0));
        mesh.Cylinder(Vector3.Zero, Vector3.Back * 0.05f, 0.14f, Palette.Steel);
    });

    public Mount Eye => new(seat + new Vector3(0, 1.34f, -0.2f), Quaternion.Identity);

    /// <summary>Its z axis points up the column at the driver.</summary>
    public Mount SteeringWheel => new(seat + new Vector3(0, 0.83f, 0.43f), Quaternion.Looking(new Vector3(0, 0.75f, -0.66f)));

    public Mount SpeedDial => Binnacle.At(-0.21f, 0, Proud);

    public Mount RevsDial => Binnacle.At(0.21f, 0, Proud);

    public Mount WaterDial => Console.At(-0.135f, 0.03f, Proud);

    public Mount Display => Binnacle.At(0, 0.01f, Proud);

    public Mount Radio => Console.At(0.07f, 0.035f, Proud);

    /// <summary>As long as the windscreen allows.</summary>
    public float WiperLength => Math.Min(style.Windscreen.Height * 0.78f, 0.8f);

    private Mount Binnacle => new(seat + new Vector3(0, 0.99f, 0.76f), Quaternion.FromEuler(22, 0, 0));

    private Mount Console => new(seat + new Vector3(0.58f, 0.93f, 0.72f), Quaternion.FromEuler(25, 22, 0));

    /// <summary>
    /// A wiper's pivot at the foot of the windscreen, lying in the plane of the glass that it sweeps.
    /// </summary>
    public Mount Wiper(float x)
    {
        // The wall's x runs against the bus's x at the front, hence the subtraction.
        var foot = new Vector2(hull.FrontMiddle - x, style.Windscreen.Min.Y + 0.03f);
        var pivot = hull.Point(foot, 0.045f);
        var parked = hull.Point(foot + Vector2.UnitX * WiperLength, 0.06f) - pivot;
        var raised = hull.Point(foot + Vector2.UnitY * WiperLength, 0.06f) - pivot;
        // The z axis points out of the glass. The up axis is made square to the parked direction,
        // which raised need not be on curved glass, so the mount's left lies exactly along the
        // parked wiper.
        var outwards = Vector3.Cross(raised, parked);
        return new Mount(pivot, Quaternion.Looking(outwards, Vector3.Cross(parked, outwards)));
    }

    /// <summary>
    /// Lies along its left, the parked direction of its mount, with z pointing away from the glass.
    /// The arm covers 0 to 0.7 of the length and the blade 0.32 to 1, so the tip is WiperLength
    /// from the pivot.
    /// </summary>
    public Model WiperModel() => MeshBuilder.Make(mesh =>
    {
        mesh.Cylinder(Vector3.Back * 0.05f, Vector3.Forward * 0.015f, 0.025f, Palette.Rubber, 6);
        mesh.Box(Vector3.Left * WiperLength * 0.35f, new Vector3(WiperLength * 0.7f, 0.012f, 0.012f), Palette.Charcoal);
        mesh.Box(new Vector3(-WiperLength * 0.66f, 0.012f, -0.01f), new Vector3(WiperLength * 0.68f, 0.02f, 0.02f), Palette.Rubber);
    });

    /// <summary>
    /// The saloon must be building into this same mesh, because its deck relies on the material
    /// chosen here. The design needs at least one door.
    /// </summary>
    public void Furnish(MeshBuilder mesh, Saloon saloon, Material signs)
    {
        // The bulkhead stands 0.78 ahead of the seat, or further forward where that is needed to
        // clear the front edge of the first door.
        var shelf = Math.Max(seat.Z + 0.78f, design.Doors[0].Z + design.Doors[0].Width / 2 + 0.04f);
        var width = 2 * hull.HalfWidthAt(shelf, design.Scuttle);
        saloon.Chair(seat, 0.5f, Palette.Navy, 1.05f);
        mesh.Box(seat with { Y = (design.Floor + seat.Y + 0.32f) / 2 },
            new Vector3(0.34f, seat.Y + 0.32f - design.Floor, 0.34f), Palette.Charcoal);
        if (seat.Y > design.Floor)
            mesh.Box(new Vector3(seat.X, (design.Floor + seat.Y) / 2, seat.Z + 0.25f),
                new Vector3(0.9f, seat.Y - design.Floor, 1.1f), plastic);

        // Stays in force to the end of the method, so the housings and buttons are matt too. The
        // chair and plinth above keep the caller's material.
        using var unlit = mesh.Using(Surfaces.Matt);
        // The stretch may end far beyond the nose, because Deck cuts only at points of the hull's
        // outline and so stops there.
        saloon.Deck(new Stretch(shelf, design.Length), design.Scuttle - 0.01f, plastic);
        mesh.Panel(new Vector3(0, (design.Floor + design.Scuttle) / 2, shelf),
            new Vector2(width, design.Scuttle - design.Floor - 0.02f), plastic.Shaded(0.85f));
        mesh.Box(seat + new Vector3(0.2f, 0.72f, 0.8f), new Vector3(1.25f, 0.3f, 0.3f), plastic, 0.05f);
        mesh.Cylinder(SteeringWheel.At(0, 0, -0.02f).Position, SteeringWheel.At(0, 0, -0.45f).Position, 0.04f, Palette.Charcoal);
        Instruments(mesh, signs);
        Switches(mesh, signs);
    }

    private static void Dial(MeshBuilder mesh, Material signs, Mount at, float size, Rect picture)
    {
        const int Sides = 20;
        // Ring 0 is the rim and ring 1 the middle. The vector is multiplied before it is halved,
        // so there is no integer division and ring 0 gets a radius of 0.5.
        static Vector2 Place(int side, int ring) =>
            new Vector2(MathF.Sin(MathF.Tau * side / Sides), -MathF.Cos(MathF.Tau * side / Sides)) * (1 - ring) / 2;

        using var here = mesh.At(at.Position, at.Rotation);
        using var lit = mesh.Using(signs);
        // The picture's y runs down and the mesh's runs up, hence the -1.
        mesh.Sheet(Colour.White, Sides, 2, (i, j) => Place(i, j).WithZ() * size, closed: true,
            uv: (i, j) => picture.Centre + Place(i, j) * picture.Size * new Vector2(1, -1));
    }

    private static void Screen(MeshBuilder mesh, Mount at, Vector2 size)
    {
        using var here = mesh.At(at.Position, at.Rotation);
        mesh.Panel(Vector3.Forward * 0.002f, size + new Vector2(0.008f), Palette.Steel);
        mesh.Panel(Vector3.Forward * 0.001f, size, Colour.Hex(0x0B1418));
    }

    private void Instruments(MeshBuilder mesh, Material signs)
    {
        // This frame is closed before the dials are laid, because their mounts already include it.
        // Switches opens the console's frame last for the same reason.
        using (mesh.At(Binnacle.Position, Binnacle.Rotation))
            mesh.Box(new Vector3(0, -0.04f, 0.07f), new Vector3(0.72f, 0.33f, 0.14f), plastic.Shaded(0.8f), 0.03f);
        Dial(mesh, signs, SpeedDial.At(0, 0, 0.003f), DialSize, BusSigns.SpeedDial);
        Dial(mesh, signs, RevsDial.At(0, 0, 0.003f), DialSize, BusSigns.RevsDial);
        Screen(mesh, Display, BusCab.DisplaySize);
    }

    private void Switches(MeshBuilder mesh, Material signs)
    {
        Dial(mesh, signs, WaterDial.At(0, 0, 0.003f), DialSize / 2, BusSigns.WaterDial);
        Screen(mesh, Radio, BusCab.RadioSize);

        using var here = mesh.At(Console.Position, Console.Rotation);
        mesh.Box(new Vector3(0, -0.03f, 0.07f), new Vector3(0.46f, 0.3f, 0.14f), plastic.Shaded(0.8f), 0.03f);
        Colour[] buttons = [Palette.Red, Palette.Yellow, Palette.Leaf, Palette.Blue, Palette.White];
        for (var i = 0; i < buttons.Length; i++)
            mesh.Box(new Vector3(0.065f * (i - 2), -0.06f, -0.004f), new Vector3(0.04f, 0.028f, 0.016f), buttons[i]);
    }
}
