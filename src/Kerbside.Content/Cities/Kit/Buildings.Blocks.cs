/*
 * Puts up the larger buildings of a city: flats, back blocks, towers, warehouses and containers.
 * Each public builder draws its sizes, colours and styles from the given Random, then adds parts
 * to the Scenery in a frame whose front lies at z 0 and whose depth runs towards +z. Parts are
 * stacked by adding the height of the one below to a foot point. The draws share one sequence, so
 * adding, removing or reordering one changes everything drawn after it.
 */
namespace Kerbside.Content.Cities;

public static partial class Buildings
{
    /// <summary>
    /// One repeat of the picture holds Panes windows each way, so a single window covers 2.6 by 3.4
    /// m of wall.
    /// </summary>
    private static readonly Vector2 GlazingRepeat = new(2.6f * Facades.Panes, 3.4f * Facades.Panes);

    private static readonly Colour[] TowerGlass =
        [Palette.White, Palette.Sky, Palette.Mint, Pale(Palette.Blue, 0.45f), Pale(Palette.Teal, 0.5f), Palette.Cream];

    /// <summary>Flats over a row of shops.</summary>
    public static void Apartments(Scenery scenery, Vector2 plot, Random random)
    {
        // The upper bound is left out, so there are 3 to 7 storeys above the shops.
        var (storeys, wall) = (random.Next(3, 8), random.Pick(Urban));
        // Tall is listed twice and so comes up two times in five.
        var style = random.Pick([WindowStyle.Tall, WindowStyle.Modern, WindowStyle.Sash, WindowStyle.Tall, WindowStyle.Flowers]);
        // The house is 1 m shallower than its plot and the frame below moves it back by at most
        // 0.45, so its rear stays at least 0.55 inside the plot.
        var size = new Vector3(plot.X - 0.05f, Fronts.ShopHeight + storeys * Fronts.Storey + 0.9f, plot.Y - 1);
        using var frame = scenery.At(0, 0, random.Range(0.15f, 0.45f));
        var foot = new Vector3(0, 0, size.Z / 2);

        Shell(scenery, foot, size, wall);
        Shops(scenery, size.X, random);
        scenery.Windows(size.X, Fronts.ShopHeight + 0.2f, storeys, style, random);
        scenery.WindowsAround(foot + Vector3.Up * 1.2f, size.XZ, storeys + 1, style, random, skip: 0, gap: 2.6f);
        scenery.Bulk.Block(foot + Vector3.Up * Fronts.ShopHeight, new Vector3(size.X + 0.2f, 0.3f, size.Z + 0.4f), Palette.White);

        if (style == WindowStyle.Modern) Balconies(scenery, size.X, storeys, random.Pick(Accents));
        else Pilasters(scenery, size, Pale(wall, 0.55f));

        var eaves = foot + Vector3.Up * size.Y;
        // Modern houses have balconies and keep a flat roof; of the others, two in five get a
        // mansard, which replaces both the cornice and the roof gear.
        if (style != WindowStyle.Modern && random.Chance(0.4f))
        {
            Mansard(scenery, eaves, size.XZ, random.Pick([Slate, Pale(Palette.Pine, 0.25f), Terracotta]), random);
            return;
        }

        Cornice(scenery, eaves, size.XZ, Palette.White);
        RoofGear(scenery, eaves, size.XZ, random);
    }

    /// <summary>A plain block that is only ever seen over other roofs.</summary>
    public static void BackBlock(Scenery scenery, Vector2 plot, Random random)
    {
        // One block in five is doubled, to between 28 and 60 m. The foot lies Footing below
        // ground, so the part above ground is that much lower.
        var size = new Vector3(plot.X, random.Range(14, 30f) * (random.Chance(0.2f) ? 2 : 1), plot.Y);
        var foot = new Vector3(0, -Footing, plot.Y / 2);
        Glazed(scenery, foot, size, random.Chance(0.7f) ? Glazing.Punched : Glazing.Ribbon, Pale(random.Pick(Urban), 0.25f));
        scenery.Bulk.Block(foot + Vector3.Up * size.Y, new Vector3(size.X * 0.3f, 3, size.Z * 0.3f), Palette.Concrete);
        // Glazed only draws, so the solid has to be added here.
        scenery.AddSolid(foot, size);
    }

    /// <summary>An office tower in tiers on a podium of shops.</summary>
    public static void Tower(Scenery scenery, Vector2 plot, bool hasShops, Random random)
    {
        // Curtain is listed twice, which gives it half of the towers.
        var glazing = random.Pick([Glazing.Curtain, Glazing.Curtain, Glazing.Ribbon, Glazing.Punched]);
        var colour = glazing == Glazing.Curtain ? random.Pick(TowerGlass) : Pale(random.Pick(Urban), 0.35f);
        var podium = new Vector3(plot.X - 0.05f, Fronts.ShopHeight + Fronts.Storey + 0.8f, plot.Y - 0.6f);
        using var frame = scenery.At(0, 0, 0.2f);
        var foot = new Vector3(0, 0, podium.Z / 2);

        Shell(scenery, foot, podium, Pale(random.Pick(Urban), 0.3f));
        Cornice(scenery, foot + Vector3.Up * podium.Y, podium.XZ, Palette.White);
        scenery.WindowsAround(foot + Vector3.Up * Fronts.ShopHeight, podium.XZ, 1, WindowStyle.Modern, random, gap: 0.7f);
        if (hasShops)
        {
            Shops(scenery, podium.X, random);
            scenery.WindowsAround(foot + Vector3.Up * 0.4f, podium.XZ, 1, WindowStyle.Modern, random, skip: 0, gap: 0.7f);
        }

        // The lowest tier stands in from the podium's edges, 4 m narrower and 5 m shallower.
        // Towers without shops may be taller, with a first tier of up to 62 m against 44.
        var (tier, y) = (new Vector3(podium.X - 4, random.Range(18, hasShops ? 44f : 62), podium.Z - 5), podium.Y);
        for (var tiers = random.Next(1, 4); tiers > 0; tiers--)
        {
            Glazed(scenery, foot + Vector3.Up * y, tier, glazing, colour);
            y += tier.Y;
            // A first tier of 40 m is followed by 18 and then 8.1. This also runs after the last
            // tier, so the crown is narrower than the tier that it stands on.
            tier *= new Vector3(0.74f, 0.45f, 0.74f);
        }

        // The cap from Glazed is 0.9 high, so the crown starts 0.1 inside it and leaves no gap.
        Crown(scenery, foot + Vector3.Up * (y + 0.8f), tier.XZ, random);
    }

    public static void Warehouse(Scenery scenery, Vector2 plot, Random random)
    {
        // The slab's top ends 0.02 below ground level. It is laid before the frame moves back, so
        // it covers the whole plot, yard included.
        scenery.Bulk.Block(new Vector3(0, -Footing, plot.Y / 2), new Vector3(plot.X, Footing - 0.02f, plot.Y), Palette.Concrete);
        if (random.Chance(0.35f))
        {
            Containers(scenery, plot, random);
            return;
        }

        var wall = random.Pick([Palette.Brick, Pale(Palette.Navy, 0.3f), Pale(Palette.Pine, 0.3f), Terracotta, Palette.Cream]);
        using var frame = scenery.At(0, 0, 3);
        // Set back 3 m and 4 m shallower than the plot, the shed ends 1 m short of the rear edge.
        Shed(scenery, new Vector3(plot.X - 3, random.Range(7.5f, 9), plot.Y - 4), wall, random.Pick(Roofs), random);
        if (random.Chance(0.4f)) scenery.Sign(0, 5.4f, 7, "CARGO");
    }

    /// <summary>A row of gabled halls, each with a roller door.</summary>
    public static void Shed(Scenery scenery, Vector3 size, Colour wall, Colour roof, Random random)
    {
        var foot = new Vector3(0, 0, size.Z / 2);
        // Kept as an array because the number of halls also sets the width of each gable.
        var halls = Masonry.Bays(size.X, 8).ToArray();
        Shell(scenery, foot, size, wall);
        scenery.WindowsAround(foot + Vector3.Up * 2.5f, size.XZ, 1, WindowStyle.Tall, random, skip: 0);
        foreach (var x in halls)
        {
            // The quarter turn makes the ridge run from front to back, which is why the gable's
            // length is the shed's depth. The frame must close before the door and window, which
            // are placed on the front.
            using (scenery.Bulk.At(foot + new Vector3(x, size.Y, 0), 90))
                scenery.Bulk.Gable(Vector3.Zero, new Vector2(size.Z, size.X / halls.Length), 2.8f, roof, wall, 0.25f);
            scenery.Picture(x, 0, new Vector2(5, 4.9f), Facades.Shutter);
            // Starts above the wall's top, so it sits in the gable end.
            scenery.Window(x, size.Y + 0.1f, WindowStyle.Cottage, random);
        }
    }

    public static void Container(Scenery scenery, Vector3 foot, Colour colour)
    {
        var size = new Vector3(2.5f, 2.6f, 12);
        scenery.Bulk.Block(foot, size, colour);
        // The ribs are 2.62 wide against the box's 2.5, so they stand out 0.06 on each side.
        foreach (var z in Masonry.Bays(size.Z, 1.9f))
            scenery.Props.Walls(foot + new Vector3(0, 0.15f, z), new Vector3(2.62f, 2.3f, 0.6f), colour.Shaded(0.88f));
        scenery.AddSolid(foot, size);
    }

    /// <summary>A block whose walls are one repeating picture of windows, under a plain cap.</summary>
    public static void Glazed(Scenery scenery, Vector3 foot, Vector3 size, Glazing glazing, Colour colour)
    {
        // The facade material applies to the walls alone; the cap is drawn after it has been put
        // back.
        using (scenery.Bulk.Using(Facades.Of(glazing))) scenery.Bulk.Walls(foot, size, colour, GlazingRepeat);
        scenery.Bulk.Block(foot + Vector3.Up * size.Y, new Vector3(size.X + 0.4f, 0.9f, size.Z + 0.4f),
            Pale(colour, 0.6f), Palette.Steel);
    }

    private static void Containers(Scenery scenery, Vector2 plot, Random random)
    {
        foreach (var x in Masonry.Bays(plot.X - 3, 3.2f))
        {
            // The height of a stack is drawn once, from 0 to 3, and 0 leaves the bay empty. The
            // step of 2.6 is the height of a container and must change with it: the third stands
            // at 5.2.
            for (int level = 0, levels = random.Next(4); level < levels; level++)
                Container(scenery, new Vector3(x, level * 2.6f, plot.Y / 2 + random.Range(-0.4f, 0.4f)), random.Pick(Accents));
        }
    }

    private static void Shops(Scenery scenery, float width, Random random)
    {
        // The bays are counted so that the shop fronts share the full width evenly.
        var units = Masonry.Bays(width, 7.5f).ToArray();
        scenery.Bulk.Block(new Vector3(0, -1, -0.4f), new Vector3(width, 0.99f, 0.8f), Palette.Concrete);
        foreach (var x in units) scenery.ShopFront(x, width / units.Length, random);
    }

    private static void Balconies(Scenery scenery, float width, int storeys, Colour colour)
    {
        // Starts at 1, so the lowest storey of flats has no balcony: a house of 3 storeys gets two
        // rows.
        for (var storey = 1; storey < storeys; storey++)
        {
            // Each balcony covers 0.105 to 0.435 of the width from the centre, which leaves about
            // a fifth of the front free between the pair.
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
                scenery.Balcony(side * width * 0.27f, Fronts.ShopHeight + 0.3f + storey * Fronts.Storey, width * 0.33f, colour);
        }
    }

    /// <summary>
    /// BothSides mirrors the strip to the other corner. Its outer edge lies 0.02 beyond the side
    /// wall, so the two faces do not coincide.
    /// </summary>
    private static void Pilasters(Scenery scenery, Vector3 size, Colour colour) => scenery.Bulk.BothSides(() =>
        scenery.Bulk.Walls(new Vector3(size.X / 2 - 0.28f, Fronts.ShopHeight, 0.1f),
            new Vector3(0.6f, size.Y - Fronts.ShopHeight, 0.5f), colour));

    private static void RoofGear(Scenery scenery, Vector3 roof, Vector2 plan, Random random)
    {
        scenery.Bulk.Block(roof + new Vector3(plan.X * 0.2f, 0, 1), new Vector3(3.5f, 3, 4), Palette.Concrete);
        if (random.Chance(0.5f)) return;

        using var frame = scenery.Bulk.At(roof + new Vector3(-plan.X * 0.25f, 0, -plan.Y * 0.25f));
        scenery.Bulk.Pole(Vector3.Zero, 2, 0.9f, Palette.Charcoal, 4);
        // The points are radius and height: a tank of radius 1.5 that starts on top of the 2 m
        // stand, with straight sides up to 4.6 and a cone to 5.6.
        scenery.Bulk.Lathe(Palette.Wood, 8, new(0, 2), new(1.5f, 2), new(1.5f, 4.6f), new(0, 5.6f));
    }

    private static void Crown(Scenery scenery, Vector3 roof, Vector2 plan, Random random)
    {
        var kind = random.Next(3);
        // Kind 0 tapers to a point, at a height of 0.8 of its width; 1 and 2 get a flat block.
        if (kind == 0)
            scenery.Bulk.Taper(roof, plan, Vector2.Zero, plan.X * 0.8f, random.Pick([Pale(Palette.Teal, 0.3f), Terracotta, Slate]));
        else scenery.Bulk.Block(roof, new Vector3(plan.X * 0.7f, 3.5f, plan.Y * 0.7f), Palette.Concrete);
        // The mast starts at the roof, inside the 3.5 m block, so 14.5 of its 18 m show.
        if (kind == 1) scenery.Bulk.Pole(roof, 18, 0.4f, Palette.White, 4, 0.2f);
    }
}
