/*
 * Holds the measurements of the kinds of car and builds them as meshes. ShapeOf gives the CarShape
 * from which Body lofts the lower shell, after which Cabin adds glass, roof and pillars and Extras
 * the parts peculiar to a kind. Parked puts a finished car into a Scenery: body, four wheels and a
 * solid box. Body makes no wheels, so a caller that uses it alone has to place them with Wheel at
 * the points of CarShape.Wheels.
 */
namespace Kerbside.Content.Cities;

public enum CarKind { Hatchback, Saloon, Taxi, Estate, Pickup, Van, BoxLorry }

/// <summary>
/// The measurements of a car, in metres. Its cabin runs between two values of z, and leans in by the rakes.
/// </summary>
public sealed record CarShape(float Length, float Width, float Waist, float Roof, float CabinBack,
    float CabinFront, float BackRake, float WheelRadius)
{
    /// <summary>
    /// Distance from the car's middle to either axle: a saloon 4.5 long has its axles at z = -1.395
    /// and 1.395.
    /// </summary>
    public float Axle => Length * 0.31f;

    /// <summary>The middles of the four wheels.</summary>
    public IEnumerable<Vector3> Wheels =>
        from x in new[] { -1, 1 } from z in new[] { -1, 1 } select new Vector3(x * (Width / 2 - 0.1f), WheelRadius, z * Axle);
}

/// <summary>The cars of the traffic and the kerbside. A car stands on the origin and faces +z.</summary>
public static class Cars
{
    private const float Sill = 0.26f;
    /// <summary>
    /// The windscreen leans by the same amount on all kinds, unlike the rear, whose rake belongs to
    /// the shape.
    /// </summary>
    private const float ScreenRake = 0.62f;

    private static readonly Colour Glass = Palette.Navy.LerpTo(Palette.Sky, 0.25f);

    public static IReadOnlyList<Colour> Paints { get; } =
        [Palette.Red, Palette.Blue, Palette.White, Palette.Teal, Palette.Orange, Palette.Mint, Palette.Plum,
            Palette.Steel, Palette.Coral, Palette.Navy];

    /// <summary>
    /// Any kind without an arm of its own gets the lorry's measurements. Several offsets in Extras
    /// are fitted to these numbers, so check them when a length or a cabin changes.
    /// </summary>
    public static CarShape ShapeOf(CarKind kind) => kind switch
    {
        CarKind.Hatchback => new(3.7f, 1.76f, 0.92f, 1.55f, -1.72f, 0.95f, 0.4f, 0.32f),
        CarKind.Saloon or CarKind.Taxi => new(4.5f, 1.84f, 0.9f, 1.48f, -1.5f, 1.05f, 0.55f, 0.34f),
        CarKind.Estate => new(4.6f, 1.92f, 1.1f, 1.8f, -2.2f, 1.1f, 0.2f, 0.4f),
        CarKind.Pickup => new(5, 1.94f, 1.08f, 1.78f, -0.45f, 1.35f, 0.08f, 0.41f),
        CarKind.Van => new(4.8f, 1.96f, 1.2f, 2.1f, -2.32f, 2.05f, 0.1f, 0.36f),
        _ => new(5.6f, 2.04f, 1.25f, 2.15f, 0.95f, 2.65f, 0.02f, 0.42f),
    };

    public static void Parked(Scenery scenery, Random random)
    {
        // Hatchbacks and saloons are listed twice to be picked more often. Taxis and lorries are
        // left out, but can still be parked by naming the kind in the other overload.
        var kind = random.Pick([CarKind.Hatchback, CarKind.Hatchback, CarKind.Saloon, CarKind.Saloon,
            CarKind.Estate, CarKind.Pickup, CarKind.Van]);
        Parked(scenery, kind, random.Pick(Paints));
    }

    public static void Parked(Scenery scenery, CarKind kind, Colour paint)
    {
        var shape = ShapeOf(kind);
        Body(scenery.Props, kind, paint, lamps: Surfaces.Matt);
        foreach (var hub in shape.Wheels)
        {
            // Wheel puts its hub cap towards +x, so the wheels on the -x side are turned half
            // round to show theirs outwards.
            using (scenery.Props.At(hub, hub.X > 0 ? 0 : 180)) Wheel(scenery.Props, shape.WheelRadius, sides: 8);
        }

        scenery.AddSolid(Vector3.Zero, new Vector3(shape.Width, shape.Roof, shape.Length));
    }

    /// <summary>About the x axis, with its hub cap towards +x.</summary>
    public static void Wheel(MeshBuilder mesh, float radius, int sides)
    {
        const float half = 0.13f;
        // Places points evenly around the x axis by turning one point about it: with 8 sides, each
        // lies 45 degrees after the last.
        Vector3[] Rim(float x, float size) =>
            [.. Enumerable.Range(0, sides).Select(i => Quaternion.FromEuler(i * 360f / sides, 0, 0) * new Vector3(x, size, 0))];

        mesh.Loft(Palette.Rubber, Rim(-half, radius), Rim(half, radius));
        // Lies 1 cm beyond the tyre's side, so that the two surfaces don't coincide.
        mesh.Face(Palette.Concrete, Rim(half + 0.01f, radius * 0.58f));
    }

    /// <summary>
    /// Builds the car without wheels. The lamps come as a separate material, so a caller can choose
    /// how they look without touching the paint.
    /// </summary>
    public static void Body(MeshBuilder mesh, CarKind kind, Colour paint, Material lamps)
    {
        var shape = ShapeOf(kind);
        var end = shape.Length / 2;
        // Joins four rings from tail to nose. For a saloon they stand at z = -2.25, -2, 1.65 and
        // 2.25: the tail is pinched and lowered, the middle has the full section, and the bonnet
        // sinks by 0.03 and then 0.2.
        mesh.Loft(paint, Section(shape, -end, 0.1f, 0.12f), Section(shape, 0.25f - end, 0, 0),
            Section(shape, end - 0.6f, 0, 0.03f), Section(shape, end, 0.12f, 0.2f));
        Cabin(mesh, shape, paint, kind == CarKind.Van ? Palette.White : paint);
        // Both ends are built by the same code at the -z end. Unturned, that is the tail, since a
        // car faces +z; turned by 180 degrees, it becomes the nose, with a dark panel and cream
        // lamps in place of a cream panel and red lamps.
        foreach (var yaw in (ReadOnlySpan<float>)[0, 180])
        {
            using var frame = mesh.At(Vector3.Zero, yaw);
            var (isFront, lampHeight) = (yaw > 0, shape.Waist - 0.33f);
            // Reaches 7 cm beyond the end of the body.
            mesh.Block(new Vector3(0, Sill - 0.02f, 0.06f - end), new Vector3(shape.Width - 0.14f, 0.2f, 0.26f), Palette.Charcoal);
            mesh.Panel(new Vector3(0, lampHeight - 0.03f, -end - 0.01f), new Vector2(0.55f, 0.14f), isFront
                ? Palette.Charcoal
                : Palette.Cream);
            using (mesh.Using(lamps))
                mesh.BothSides(() => mesh.Panel(new Vector3(shape.Width / 2 - 0.36f, lampHeight, -end - 0.01f),
                    new Vector2(0.36f, 0.17f), isFront ? Palette.Cream : Palette.Red));
        }

        Extras(mesh, kind, shape, paint);
    }

    /// <summary>
    /// Returns the outline of the body at one z, from the sill at +x over the top to the sill at
    /// -x. Pinch narrows it on each side and droop lowers the top. The number and order of the
    /// points must stay the same for every ring, as Loft joins them in turn.
    /// </summary>
    private static Vector3[] Section(CarShape shape, float z, float pinch, float droop)
    {
        var (x, top) = (shape.Width / 2 - pinch, shape.Waist - droop);
        // The step of 0.12 down and 0.1 in bevels the shoulder: a full saloon section goes from
        // (0.92, 0.78) to (0.82, 0.9).
        return [new(x, Sill, z), new(x, top - 0.12f, z), new(x - 0.1f, top, z), new(0.1f - x, top, z),
            new(-x, top - 0.12f, z), new(-x, Sill, z)];
    }

    private static void Cabin(MeshBuilder mesh, CarShape shape, Colour paint, Colour roof)
    {
        // The lower ring is sunk 3 cm into the body, so no gap shows at the waist.
        var (low, high) = (new Vector3(shape.Width / 2 - 0.11f, shape.Waist - 0.03f, 0),
            new Vector3(shape.Width / 2 - 0.25f, shape.Roof - 0.06f, 0));
        // The rakes shorten the top of the cabin: a saloon's glass runs from -1.5 to 1.05 at the
        // waist, but from -0.95 to 0.43 under the roof.
        var (back, front) = (shape.CabinBack + shape.BackRake, shape.CabinFront - ScreenRake);
        Vector3[] Ring(Vector3 side, float from, float to) =>
            [new(-side.X, side.Y, from), new(-side.X, side.Y, to), side with { Z = to }, side with { Z = from }];

        // The whole cabin is one glass hull. The roof and pillars are laid over it and leave the
        // windows as what stays uncovered.
        mesh.Loft(Glass, Ring(low, shape.CabinBack, shape.CabinFront), Ring(high, back, front));
        mesh.Taper(new Vector3(0, high.Y, (back + front) / 2), new Vector2(2 * high.X + 0.06f, front - back + 0.08f),
            new Vector2(2 * high.X - 0.15f, front - back - 0.15f), 0.08f, roof);
        mesh.BothSides(() =>
        {
            var (proud, middle) = (Vector3.Right * 0.012f, (back + front) / 2);
            // Gives the z of each pillar at its foot and head: rear, middle and front. The front
            // one starts 0.13 early, the width of a pillar, so that its far edge meets the corner
            // of the glass. The middle one has the same z twice and so stands without slanting
            // along the car.
            foreach (var (foot, head) in (ReadOnlySpan<(float, float)>)[(shape.CabinBack, back), (middle, middle),
                (shape.CabinFront - 0.13f, front - 0.13f)])
            {
                var (a, b, width) = (low with { Z = foot } + proud, high with { Z = head } + proud, Vector3.Forward * 0.13f);
                mesh.Face(paint, a, b, b + width, a + width);
            }
        });
    }

    /// <summary>
    /// Adds what sets a kind apart; a hatchback, saloon or van matches no case and gets nothing
    /// more.
    /// </summary>
    private static void Extras(MeshBuilder mesh, CarKind kind, CarShape shape, Colour paint)
    {
        switch (kind)
        {
            case CarKind.Taxi:
                mesh.Taper(new Vector3(0, shape.Roof, -0.2f), new Vector2(0.7f, 0.3f),
                    new Vector2(0.6f, 0.18f), 0.2f, Palette.White);
                mesh.Walls(new Vector3(0, 0.6f, -0.15f), new Vector3(shape.Width + 0.02f, 0.1f, 1.9f), Palette.Charcoal);
                break;
            case CarKind.Estate:
                mesh.Taper(new Vector3(0, shape.Roof, -0.8f), new Vector2(0.95f, 1.9f),
                    new Vector2(0.7f, 1.5f), 0.3f, Palette.Charcoal);
                break;
            case CarKind.Pickup:
                // Spans z from -2.3 to -0.5, just behind the cabin's back at -0.45, and its dark
                // top lies 0.15 above the waist.
                mesh.Block(new Vector3(0, shape.Waist - 0.1f, -1.4f), new Vector3(shape.Width - 0.1f, 0.25f, 1.8f),
                    paint, Palette.Charcoal);
                mesh.Block(new Vector3(0.2f, shape.Waist, -1.2f), new Vector3(0.8f, 0.6f, 0.8f), Palette.Sand);
                break;
            case CarKind.BoxLorry:
                // Box measures from its centre, unlike Block, so this one runs from 1.1 to 2.9 in
                // height and from -2.8, the tail, to 0.9, just short of the cab. The coloured band
                // is 1 cm proud of it on each side.
                mesh.Box(new Vector3(0, 2, -0.95f), new Vector3(shape.Width + 0.1f, 1.8f, 3.7f), Palette.White, 0.06f);
                mesh.Walls(new Vector3(0, 1.7f, -0.95f), new Vector3(shape.Width + 0.12f, 0.5f, 3.72f), paint);
                break;
        }
    }
}
