/*
 * Builds town houses and detached houses from walls, windows, roofs and garden pieces, in a frame
 * whose street side is at z = 0 and whose depth runs towards +z. TownHouse and House first fix the
 * size, then move the frame back from the plot's edge, raise the walls with Shell, and hang
 * openings and a roof on them. The roof helpers take an eaves point, which is the middle of the
 * plan at wall height. One Random is passed through the whole chain, so adding, dropping or
 * reordering a draw changes what a given seed builds from there on.
 */
namespace Kerbside.Content.Cities;

public static partial class Buildings
{
    /// <summary>
    /// Repeats act as weights: sash and flowered windows each fill two of the seven places, and
    /// each shutter colour one.
    /// </summary>
    private static readonly WindowStyle[] HomelyWindows =
    [
        WindowStyle.Sash, WindowStyle.Sash, WindowStyle.Flowers, WindowStyle.Flowers,
        WindowStyle.GreenShutters, WindowStyle.BlueShutters, WindowStyle.RedShutters,
    ];

    /// <summary>A narrow house that stands wall to wall with its neighbours, most often over a shop.</summary>
    public static void TownHouse(Scenery scenery, Vector2 plot, CityCharacter character, Random random)
    {
        // Counts the floors above the shop, since Next leaves out its upper bound: 1 or 2 in a
        // village, 2 to 4 downtown and 1 to 3 elsewhere.
        var storeys = character == CityCharacter.Village
            ? random.Next(1, 3)
            : random.Next(1, 4) + (character == CityCharacter.Downtown ? 1 : 0);
        var (wall, style) = (WallColour(character, random), random.Pick(HomelyWindows));
        var size = new Vector3(plot.X - 0.05f, Fronts.ShopHeight + storeys * Fronts.Storey + random.Range(0.2f, 0.8f), plot.Y - 1);
        // The house is a metre shallower than its plot, so even the largest shift of 0.5 leaves
        // half a metre free behind it.
        using var frame = scenery.At(0, 0, random.Range(0.15f, 0.5f));
        var foot = new Vector3(0, 0, size.Z / 2);

        Shell(scenery, foot, size, wall);
        // Bridges the strip between the plot's edge and the shifted front. It takes the full plot
        // width, not the slightly narrower house width, and its top lies 1 cm below ground level.
        scenery.Bulk.Block(new Vector3(0, -1, -0.4f), new Vector3(plot.X, 0.99f, 0.8f), Stone);
        scenery.Windows(size.X, Fronts.ShopHeight, storeys, style, random, gap: 0.85f);
        // One storey more than on the front, because here the ground floor gets windows too, while
        // the front's ground floor is filled by ShopFront or HomeFront.
        scenery.WindowsAround(foot + Vector3.Up, size.XZ, storeys + 1, style, random, skip: 0, gap: 3);
        scenery.Props.Box(new Vector3(0, Fronts.ShopHeight + 0.05f, -0.08f), new Vector3(size.X, 0.22f, 0.3f), Palette.White);

        if (random.Chance(0.66f)) scenery.ShopFront(0, size.X, random);
        else HomeFront(scenery, size.X, style, random);

        // A village house that fails the timber roll can still win a balcony. The balcony hangs
        // one storey above the shop's ceiling, hence the need for more than one upper floor.
        if (character == CityCharacter.Village && random.Chance(0.55f)) Timbers(scenery, size, style);
        else if (storeys > 1 && random.Chance(0.25f))
            scenery.Balcony(0, Fronts.ShopHeight + Fronts.Storey, size.X * 0.55f, Palette.White);

        TownRoof(scenery, foot + Vector3.Up * size.Y, size.XZ, wall, character, random);
    }

    /// <summary>A cottage or villa; on a street it has a front garden.</summary>
    public static void House(Scenery scenery, Vector2 plot, CityCharacter character, bool hasGarden, Random random)
    {
        var storeys = random.Chance(character == CityCharacter.Village ? 0.45f : 0.75f) ? 2 : 1;
        var (wall, roof) = (WallColour(character, random), random.Pick(Roofs));
        if (character == CityCharacter.Village && random.Chance(0.3f)) roof = Palette.Sand.LerpTo(Palette.Wood, 0.35f);
        var style = random.Chance(0.3f) ? WindowStyle.Cottage : random.Pick(HomelyWindows);
        // At least 3.5 m of the plot's width stays free, so a 12 m plot caps the house at 8.5 m.
        // The plot must be wider than 3.5 m.
        var size = new Vector3(Math.Min(plot.X - 3.5f, random.Range(9.5f, 13)),
            storeys * Fronts.Storey + 0.4f, random.Range(7, 8.5f));
        // Keeps a metre free behind the house: on a plot 14 m deep, a house 8 m deep stands back 5
        // m at most, even if 6 is drawn. The plot must be deeper than the house plus that metre.
        var setBack = Math.Min(plot.Y - size.Z - 1, random.Range(4.5f, 7));
        // Laid before the frame moves, so that the garden runs from the plot's edge to z =
        // setBack, where the house front begins.
        if (hasGarden) Garden(scenery, plot.X, setBack, character, random);

        using var frame = scenery.At(0, 0, setBack);
        var (foot, pitch) = (new Vector3(0, 0, size.Z / 2), random.Range(2.7f, 4));
        var eaves = foot + Vector3.Up * size.Y;
        Shell(scenery, foot, size, wall);
        scenery.WindowsAround(foot, size.XZ, storeys, style, random, skip: 0);
        HomeFront(scenery, size.X, style, random);
        // Upper floors alone, as HomeFront has already filled the ground floor. A house of one
        // storey passes zero here.
        scenery.Windows(size.X, Fronts.Storey, storeys - 1, style, random);
        // Starts at the eaves inside the roof, so its height must exceed the pitch to show above
        // the ridge.
        Chimney(scenery, eaves + new Vector3(size.X * random.Range(-0.3f, 0.3f), 0, 0.8f), pitch + 0.8f);

        if (random.Chance(0.3f))
        {
            Hipped(scenery, eaves, size.XZ, pitch, roof);
        }
        else
        {
            scenery.Bulk.Gable(eaves, size.XZ, pitch, roof, wall, 0.55f);
            if (hasGarden && random.Chance(0.6f)) Dormers(scenery, size.X, size.Y + 0.5f, 1, roof, wall, random);
        }

        // What follows is the porch roof over the door, which reaches 1 m forward and so is built
        // just where there is a garden to take it. The quarter turn points its gable at the
        // street, making the plan of 1 by 2 come out 2 m wide and 1 m deep.
        if (!hasGarden) return;
        using (scenery.Props.At(new Vector3(0, 2.55f, -0.5f), 90))
            scenery.Props.Gable(Vector3.Zero, new Vector2(1, 2), 0.6f, roof, Palette.White, 0.15f);
    }

    /// <summary>
    /// Lays a white eaves slab centred on the wall top, then a roof that starts on the slab's upper
    /// face, 0.12 up. Both overhang the walls by 0.55 on each side.
    /// </summary>
    public static void Hipped(Scenery scenery, Vector3 eaves, Vector2 plan, float pitch, Colour roof)
    {
        var outer = plan + new Vector2(1.1f);
        scenery.Bulk.Box(eaves, new Vector3(outer.X, 0.24f, outer.Y), Palette.White);
        scenery.Bulk.Taper(eaves + Vector3.Up * 0.12f, outer, plan - new Vector2(Math.Min(plan.X, plan.Y)), pitch, roof);
    }

    private static void HomeFront(Scenery scenery, float width, WindowStyle style, Random random)
    {
        // Starts at 1 because door 0 is the shop's glass door.
        scenery.Door(0, random.Next(1, Facades.DoorKinds));
        scenery.Window(-width * 0.3f, 0.9f, style, random);
        scenery.Window(width * 0.3f, 0.9f, style, random);
    }

    /// <summary>
    /// Lays dark posts and rails 3 cm in front of the wall, from the top of the shop to the eaves.
    /// </summary>
    private static void Timbers(Scenery scenery, Vector3 size, WindowStyle style)
    {
        var (timber, height) = (Palette.Wood.Shaded(0.65f), size.Y - Fronts.ShopHeight);
        // The 0.85 matches the gap that TownHouse gives its front windows, so change both
        // together. The count must be at least one, as it divides the post positions below.
        var bays = Masonry.Bays(size.X - 0.6f, Facades.SizeOf(style).X + 0.85f).Count();
        // One post more than there are bays, to close both ends: three bays put posts at -1/2,
        // -1/6, 1/6 and 1/2 of the usable width.
        for (var post = 0; post <= bays; post++)
            scenery.Props.Panel(new Vector3((size.X - 0.4f) * ((float)post / bays - 0.5f), size.Y - height / 2, -0.03f),
                new Vector2(0.28f, height), timber);
        for (var y = Fronts.ShopHeight + 0.45f; y < size.Y; y += Fronts.Storey - 0.25f)
            scenery.Props.Panel(new Vector3(0, y, -0.03f), new Vector2(size.X, 0.26f), timber);
    }

    private static void TownRoof(Scenery scenery, Vector3 eaves, Vector2 plan, Colour wall, CityCharacter character, Random random)
    {
        var (roof, pitch) = (random.Pick(Roofs), random.Range(3.2f, 4.4f));
        Chimney(scenery, eaves + new Vector3(plan.X / 2 - 0.9f, 0, 1.5f), pitch + 0.5f);
        // Villages draw from the first four numbers, which leaves out the stepped gable and the
        // mansard. Elsewhere the odds are two in six for each of the first two roofs and one in
        // six for each of the others.
        switch (random.Next(character == CityCharacter.Village ? 4 : 6))
        {
            case 0 or 1:
                // Gable runs its ridge along x, so a quarter turn brings the gable end to the
                // street. The turned frame also swaps the axes, which is why the plan goes in as
                // depth by width.
                using (scenery.Bulk.At(eaves, 90))
                    scenery.Bulk.Gable(Vector3.Zero, new Vector2(plan.Y, plan.X), pitch, roof, wall, 0.3f);
                scenery.Window(0, eaves.Y + 0.5f, WindowStyle.Cottage, random);
                break;
            case 2 or 3:
                scenery.Bulk.Gable(eaves, plan, pitch, roof, wall, 0.3f);
                Dormers(scenery, plan.X, eaves.Y + 0.4f, 1, roof, wall, random);
                break;
            case 4:
                SteppedGable(scenery, eaves, plan, pitch, roof, wall);
                scenery.Window(0, eaves.Y + 0.5f, WindowStyle.Sash, random);
                break;
            default:
                Mansard(scenery, eaves, plan, roof, random);
                break;
        }
    }

    /// <summary>
    /// Hides the front end of a gabled roof behind a wall of four stacked blocks, which rises 0.9
    /// above the ridge.
    /// </summary>
    private static void SteppedGable(Scenery scenery, Vector3 eaves, Vector2 plan, float pitch, Colour roof, Colour wall)
    {
        const int steps = 4;
        // The roof is 0.4 shorter and moved 0.2 back, so its rear stays in line with the back wall
        // while its front ends 0.4 behind the facade, within the 0.5 depth of the steps.
        using (scenery.Bulk.At(eaves + Vector3.Forward * 0.2f, 90))
            scenery.Bulk.Gable(Vector3.Zero, new Vector2(plan.Y - 0.4f, plan.X), pitch, roof, wall, 0);

        for (var step = 0; step < steps; step++)
        {
            // With a width of 8 and a pitch of 3.5, the steps are 8, 6, 4 and 2 wide and 1.1 high
            // each.
            var size = new Vector3(plan.X * (steps - step) / steps, (pitch + 0.9f) / steps, 0.5f);
            var foot = new Vector3(0, eaves.Y + step * size.Y, 0.25f);
            scenery.Bulk.Block(foot, size, wall, Palette.White);
        }
    }

    private static void Mansard(Scenery scenery, Vector3 eaves, Vector2 plan, Colour roof, Random random)
    {
        Cornice(scenery, eaves, plan, Palette.White);
        // Starts at 0.5, the top of the cornice, and leans in 1.2 on each side, so the plan must
        // be more than 2.4 both ways. It ends 3.3 above the eaves, below the lowest chimney that
        // TownRoof can draw, at 3.7.
        scenery.Bulk.Taper(eaves + Vector3.Up * 0.5f, plan, plan - new Vector2(2.4f), 2.8f, roof, roof.Shaded(0.85f));
        Dormers(scenery, plan.X, eaves.Y + 0.7f, 0.1f, roof, Palette.White, random);
    }

    /// <summary>
    /// Puts one small gabled box in each bay along the front. Here y is the foot of the dormers and
    /// z their front face; the boxes run 2.6 back from it into the roof.
    /// </summary>
    private static void Dormers(Scenery scenery, float width, float y, float z, Colour roof, Colour wall, Random random)
    {
        foreach (var x in Masonry.Bays(width - 1.5f, 3.8f))
        {
            scenery.Bulk.Walls(new Vector3(x, y, z + 1.3f), new Vector3(1.8f, 1.8f, 2.6f), wall);
            using (scenery.Bulk.At(new Vector3(x, y + 1.8f, z + 1.3f), 90))
                scenery.Bulk.Gable(Vector3.Zero, new Vector2(2.6f, 1.8f), 0.7f, roof, wall, 0.2f);
            scenery.Window(x, y + 0.35f, WindowStyle.Cottage, random, z);
        }
    }

    private static void Garden(Scenery scenery, float width, float depth, CityCharacter character, Random random)
    {
        const float gate = 1.8f;
        var boundary = random.Next(3);
        // Fills the ground down to the footing depth for plots on a slope. The grass ends 3 cm
        // below zero, so the path laid at zero stays visible.
        scenery.Bulk.Block(new Vector3(0, -Footing, depth / 2), new Vector3(width, Footing - 0.03f, depth),
            Stone.Shaded(0.8f), Palette.Grass);
        scenery.Paint.Tile(new Vector3(0, 0, depth / 2), new Vector2(1.4f, depth), Palette.Sand);

        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Half the boundary on either side of the gate: for a width of 13.8, each run is 6
            // long with its middle at 3.9, and so spans 0.9 to 6.9.
            var (run, middle) = ((width - gate) / 2, new Vector3(side * (width + gate) / 4, 0, 0.5f));
            if (boundary == 0) Plants.Hedge(scenery, middle, run, random);
            else if (boundary == 1) StreetFurniture.Pickets(scenery, middle, run);
            else scenery.Props.Block(middle + Vector3.Down, new Vector3(run, 1.8f, 0.45f), Stone.Shaded(0.9f), Palette.White);

            // The range needs a plot at least 8.2 wide to keep its bounds in order. The offset is
            // drawn for both sides, though a tree replaces it below with a place 1.8 from the left
            // edge.
            var bed = new Vector3(side * random.Range(2.6f, width / 2 - 1.5f), 0, depth * 0.55f);
            // The right side gets flowers whatever the depth; the left gets a tree once the garden
            // is at least 5 deep.
            if (side > 0 || depth < 5) Plants.Flowers(scenery, bed, random);
            else if (character == CityCharacter.Harbour && random.Chance(0.4f))
                Plants.Cypress(scenery, bed with { X = 1.8f - width / 2 }, random);
            else Plants.Broadleaf(scenery, bed with { X = 1.8f - width / 2 }, 0.65f, random, Plants.Showy(random));
        }
    }
}
