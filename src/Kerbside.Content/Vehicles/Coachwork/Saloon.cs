/*
 * Builds the inside of a bus into the mesh it is given, from the hull's shape, the design's
 * measures and the cabin plan. Furnish does the main job: a lower floor and underside with
 * notches, the wheel boxes and steps that fill those, the seats, and on a double-decker the upper
 * floor with its ceiling and benches. Deck and Chair can also be called alone for a single piece,
 * as the dashboard does. Shapes take whatever material is set on the mesh at the time, apart from
 * the dark wheel linings.
 */
namespace Kerbside.Content.Vehicles;

/// <summary>Furnishes the inside of a hull: floor, steps, wheel boxes, seats and hand rails.</summary>
internal sealed class Saloon(MeshBuilder mesh, BusStyle style)
{
    /// <summary>
    /// Sets both the notch in the deck and the box that fills it, so the two meet.
    /// </summary>
    private const float WheelBoxDepth = 0.66f;

    private static readonly Colour Flooring = Colour.Hex(0x7B8591);

    private readonly BusHull hull = style.Hull;
    private readonly BusDesign design = style.Design;
    private readonly CabinPlan plan = style.Cabin;

    /// <summary>A level sheet from wall to wall over a stretch of the bus.</summary>
    /// <param name="stretch">How much of the length it covers.</param>
    /// <param name="height">Its height.</param>
    /// <param name="colour">Its colour.</param>
    /// <param name="facesDown">It is a ceiling or an underside.</param>
    /// <param name="notched">Leaves room for the steps and the wheels.</param>
    public void Deck(Stretch stretch, float height, Colour colour, bool facesDown = false, bool notched = false)
    {
        var outline = hull.HalfPlan(height);
        // A deck at or above the arch tops passes over the wheels uncut, and an underside is not
        // cut for the steps.
        var arches = notched && height < design.ArchTop ? design.ArchSpans.ToArray() : [];
        var doors = notched && !facesDown ? design.DoorSpans(1).ToArray() : [];
        // Cuts outside the stretch collapse onto its ends and Distinct merges them, so the strips
        // cover only the part of the hull inside it.
        var cuts = outline.Select(point => point.Z).Concat(arches.Concat(doors).SelectMany(gap => new[] { gap.From, gap.To }))
            .Select(z => Math.Clamp(z, stretch.From, stretch.To)).Distinct().Order().ToArray();

        foreach (var (from, to) in cuts.Zip(cuts.Skip(1)))
        {
            var middle = (from + to) / 2;
            // The full width stands for no limit, as the hull's half-width is smaller and wins
            // below. In a bus 2.5 wide, an arch limits the strip to 1.25 - 0.66 = 0.59.
            var left = arches.Any(arch => arch.Contains(middle)) ? design.Width / 2 - WheelBoxDepth : design.Width;
            // Steps are only on the positive x side, where a door's limit takes the place of an
            // arch's.
            var right = doors.Any(door => door.Contains(middle)) ? plan.StairHead : left;
            var (back, front) = (hull.HalfWidthAt(from, height), hull.HalfWidthAt(to, height));
            Vector3[] corners =
            [
                new(-Math.Min(back, left), height, from), new(-Math.Min(front, left), height, to),
                new(Math.Min(front, right), height, to), new(Math.Min(back, right), height, from),
            ];
            mesh.Face(colour, facesDown ? [.. Enumerable.Reverse(corners)] : corners);
        }
    }

    public void Furnish()
    {
        var whole = Stretch.Around(0, design.Length);
        Deck(whole, design.Floor, Flooring, notched: true);
        Deck(whole, design.Skirt + 0.01f, Palette.Rubber, facesDown: true, notched: true);
        foreach (var arch in design.ArchSpans) mesh.BothSides(() => WheelBox(arch));
        foreach (var door in design.Doors) Doorway(door);
        foreach (var bench in plan.Benches) Seats(bench, design.Floor);
        if (design.HasLowFloor) HandRails();
        // Single-deckers end here, so work meant for them too must come before this line.
        if (style.UpperDeck is not { } upper) return;

        Deck(whole, upper, Flooring);
        Deck(whole, upper - 0.04f, style.Lining, facesDown: true);
        foreach (var bench in plan.BenchesAt(upper, hull.Sides.Front, lowerDeck: false)) Seats(bench, upper);
    }

    /// <summary>A chair whose sitter's hips are over <paramref name="floor"/>.</summary>
    public void Chair(Vector3 floor, float width, Colour colour, float backHeight)
    {
        using var here = mesh.At(floor);
        var half = width / 2 - 0.015f;
        // One level outline of the chair: z is its front edge, thickness runs backwards and
        // narrowing draws in both sides. Loft joins such outlines from the lowest up.
        Vector3[] Slab(float y, float z, float thickness, float narrowing = 0) =>
        [
            new(narrowing - half, y, z - thickness), new(narrowing - half, y, z), new(half - narrowing, y, z),
            new(half - narrowing, y, z - thickness),
        ];

        const float Top = CabinPlan.SeatHeight;
        mesh.Loft(colour, Slab(Top - 0.12f, 0.2f, 0.4f), Slab(Top, 0.23f, 0.43f));
        // The back starts 0.05 below the cushion's top, so no gap shows between them, and its
        // front leans from z -0.13 to -0.23.
        mesh.Loft(colour, Slab(Top - 0.05f, -0.13f, 0.09f), Slab(backHeight - 0.1f, -0.2f, 0.08f),
            Slab(backHeight, -0.23f, 0.05f, 0.07f));
    }

    private void Seats(Bench bench, float floor)
    {
        var middle = new Vector3(bench.Places.Average(), floor, bench.Z);
        var backHeight = style.HighBackedSeats ? 1.12f : 0.95f;
        // Above the lower floor a bench becomes one wide chair with no base, 2 * 0.44 = 0.88 for a
        // pair.
        if (floor > design.Floor)
        {
            // Only glimpsed from the street.
            Chair(middle, bench.Places.Length * CabinPlan.SeatWidth, style.Upholstery, backHeight);
            return;
        }

        // The base is 0.32 high and so ends 0.01 inside the cushion, whose underside is at 0.31.
        mesh.Box(middle + Vector3.Up * 0.16f, new Vector3(0.3f, 0.32f, 0.2f), Palette.Charcoal);
        foreach (var x in bench.Places)
        {
            Chair(middle with { X = x }, CabinPlan.SeatWidth, style.Upholstery, backHeight);
            if (!style.HighBackedSeats) continue;

            // An unturned panel faces the rear, so it is turned by 180 degrees to face forwards.
            using (mesh.At(new Vector3(x, floor + 0.99f, bench.Z - 0.19f), 180))
                mesh.Panel(Vector3.Zero, new Vector2(0.26f, 0.18f), Palette.White);
        }
    }

    private void Doorway(BusDoor door)
    {
        foreach (var step in plan.Steps(door))
        {
            mesh.Box(step.Centre, step.Size, Flooring.Shaded(0.8f));
            // The edging stands 5 mm out from the step's edge and 5 mm above its top, so it is not
            // buried in the block.
            mesh.Box(step.Max with { Z = door.Z } - new Vector3(0.025f, 0.01f, 0),
                new Vector3(0.06f, 0.03f, door.Width), Palette.Yellow);
        }

        // The last riser closes the cut edge of the floor and stands 3 mm above it.
        mesh.Box(new Vector3(plan.StairHead - 0.02f, (design.Skirt + design.Floor) / 2, door.Z),
            new Vector3(0.05f, design.Floor - design.Skirt + 0.006f, door.Width), Flooring.Shaded(0.8f));

        // The screens beside the steps reach at least 0.6 in from the bus's side, however few
        // steps there are.
        var (inner, outer) = (Math.Min(plan.StairHead, design.Width / 2 - 0.6f), design.Width / 2 - 0.06f);
        foreach (var z in new[] { door.Z - door.Width / 2 - 0.02f, door.Z + door.Width / 2 + 0.02f })
        {
            var top = Math.Min(design.Floor + 0.7f, hull.Shape.Belt);
            mesh.Box(new Vector3((inner + outer) / 2, (design.Skirt + top) / 2, z),
                new Vector3(outer - inner, top - design.Skirt, 0.03f), style.Lining.Shaded(0.8f));

            // Beside the windscreen a pole would stand in the driver's view.
            if (z < design.DriverZ) Pole(inner, z);
        }
    }

    private void Pole(float x, float z) =>
        mesh.Pipe(style.Rails, 0.02f, [new(x, design.Floor, z), new(x, style.UpperDeck ?? design.Height - 0.08f, z)]);

    private void HandRails()
    {
        // Each pole stands 0.2 from its bench's first place, towards the middle of the bus:
        // CopySign turns -0.6 into -0.4 and 0.6 into 0.4.
        foreach (var bench in plan.Benches.Where((_, i) => i % 2 == 0))
            Pole(bench.Places[0] - MathF.CopySign(0.2f, bench.Places[0]), bench.Z - 0.28f);

        var height = design.Floor + 1.86f;
        mesh.BothSides(() =>
            mesh.Pipe(style.Rails, 0.018f, [new(0.45f, height, hull.Sides.Rear + 0.4f), new(0.45f, height, design.DriverZ - 0.6f)]));
    }

    /// <summary>Dark towards the wheel; in a low floor it is also a box in the saloon.</summary>
    private void WheelBox(Stretch arch)
    {
        var (inner, outer) = (design.Width / 2 - WheelBoxDepth, design.Width / 2 - 0.02f);
        var (low, high) = (design.Skirt, design.ArchTop + 0.004f);
        // The inner side, the top and the two ends, wound to face the wheel. Only the positive x
        // side is made here, and Furnish gets the other through BothSides.
        Vector3[][] faces =
        [
            [new(inner, low, arch.From), new(inner, high, arch.From), new(inner, high, arch.To), new(inner, low, arch.To)],
            [new(inner, high, arch.From), new(outer, high, arch.From), new(outer, high, arch.To), new(inner, high, arch.To)],
            [new(outer, low, arch.From), new(outer, high, arch.From), new(inner, high, arch.From), new(inner, low, arch.From)],
            [new(inner, low, arch.To), new(inner, high, arch.To), new(outer, high, arch.To), new(outer, low, arch.To)],
        ];
        foreach (var face in faces)
        {
            using (mesh.Using(Surfaces.Matt)) mesh.Face(Palette.Rubber, face);
            if (design.HasLowFloor) mesh.Face(style.Lining.Shaded(0.75f), [.. Enumerable.Reverse(face)]);
        }
    }
}
