/*
 * Draws plants, and sheep, into a Scenery at a foot given in its current frame. Trees and hedges
 * go into the Bulk layer and so show to the horizon, while flowers and sheep go into Props and
 * show only from near by. The drawing methods add no solid, so a tree that should stop a vehicle
 * needs a call to Trunk as well. Variety comes from the caller's Random, so adding, dropping or
 * reordering a draw changes whatever is made from the same source afterwards.
 */
namespace Kerbside.Content.Cities;

/// <summary>Trees, hedges and flowers. Trunks reach below their foot, so they may stand on a slope.</summary>
public static class Plants
{
    /// <summary>
    /// Palm takes the first two by index for its alternating fronds, so their order matters;
    /// elsewhere one is picked at random.
    /// </summary>
    private static readonly Colour[] Greens =
        [Palette.Leaf, Palette.Leaf.LerpTo(Palette.Grass, 0.5f), Palette.Grass.LerpTo(Palette.Yellow, 0.12f),
            Palette.Leaf.LerpTo(Palette.Pine, 0.35f)];

    private static readonly Colour[] Blossoms = [Colour.Hex(0xF5AFC4), Palette.Orange.LerpTo(Palette.Yellow, 0.4f), Palette.Coral];

    private static readonly Colour[] Petals = [Palette.Red, Palette.Yellow, Palette.Coral,
        Palette.White, Palette.Plum.Shaded(1.3f)];

    /// <summary>Green, or now and then in blossom or autumn colour.</summary>
    public static Colour Showy(Random random) => random.Pick(random.Chance(0.3f) ? Blossoms : Greens);

    /// <summary>A pruned tree spreads along x only, which keeps it out of a street that runs that way.</summary>
    public static void Broadleaf(Scenery scenery, Vector3 foot, float scale, Random random, Colour? leaves = null,
        int crowns = 3, bool isPruned = false)
    {
        // A colour passed in skips the pick, and so uses up one random draw fewer.
        var colour = leaves ?? random.Pick(Greens);
        // The side lumps sit at x = 1.5 and x = -1.3, so a pruned tree may only stand at 20 or 200
        // degrees: the half turn swaps its ends and keeps the spread near x.
        using var frame = scenery.Bulk.At(foot, isPruned ? 20 + 180 * random.Next(2) : random.Range(0, 360f), scale);
        // Starts 1 below the foot and ends at 4.2, inside the crown, whose top lump reaches down
        // to 5.7 - 2.3 = 3.4.
        scenery.Bulk.Pole(Vector3.Down, 5.2f, 0.3f, Palette.Wood, 4, 0.55f);
        if (crowns == 1)
        {
            scenery.Bulk.Lump(new Vector3(0, 4.8f, 0), new Vector3(2.9f), colour, random);
            return;
        }

        using (scenery.Bulk.Only(Reach.Near))
        {
            scenery.Bulk.Lump(new Vector3(0, 5.7f, 0), new Vector3(2.3f), colour, random);
            scenery.Bulk.Lump(new Vector3(1.5f, 4.4f, 0.4f), new Vector3(1.7f, 1.45f, 1.7f), colour.Shaded(0.92f), random);
            if (crowns > 2)
                scenery.Bulk.Lump(new Vector3(-1.3f, 4.6f, -0.6f), new Vector3(1.6f, 1.4f, 1.6f), colour.Shaded(1.06f), random);
        }

        // Far off, one lump over the whole crown; its own random source leaves the near tree's unchanged.
        using (scenery.Bulk.Only(Reach.Far))
        {
            // Fitted to the near lumps. Two crowns span x from -2.3 to 1.5 + 1.7 = 3.2, which is
            // just 0.45 ± 2.75; the third lump stretches that to -2.9, hence the wider, shifted
            // shape.
            var (centre, radii) = crowns > 2
                ? (new Vector3(0.15f, 5.5f, -0.1f), new Vector3(3.0f, 2.45f, 2.4f))
                : (new Vector3(0.45f, 5.45f, 0.1f), new Vector3(2.75f, 2.45f, 2.4f));
            scenery.Bulk.Lump(centre, radii, colour, new Random(crowns));
        }
    }

    /// <summary>What a vehicle runs into of a tree that stands at the foot.</summary>
    public static void Trunk(Scenery scenery, Vector3 foot) => scenery.AddPost(foot, 0.3f, 4);

    public static void Pine(Scenery scenery, Vector3 foot, float scale, Random random)
    {
        var colour = Palette.Pine.LerpTo(Palette.Leaf, random.Range(0, 0.45f));
        using var frame = scenery.Bulk.At(foot, random.Range(0, 360f), scale);
        scenery.Bulk.Pole(Vector3.Down, 3.2f, 0.3f, Palette.Wood, 3);
        // The cones overlap, so no gap shows between them: they run from 1.4 to 5.8, 3.5 to 7.5
        // and 5.6 to 9.2, each narrower and lighter than the one below.
        for (var tier = 0; tier < 3; tier++)
            scenery.Bulk.Lathe(colour.Shaded(0.92f + tier * 0.09f), 6, new(2.6f - tier * 0.65f, 1.4f + tier * 2.1f),
                new(0, 5.8f + tier * 1.7f));
    }

    public static void Cypress(Scenery scenery, Vector3 foot, Random random)
    {
        using var frame = scenery.Bulk.At(foot, random.Range(0, 360f), random.Range(0.85f, 1.2f));
        // The profile gives radius and height from the bottom up. It begins 0.3 below the foot and
        // closes to a point at 7.6, so there is no separate trunk.
        scenery.Bulk.Lathe(Palette.Pine.LerpTo(Palette.Leaf, 0.3f), 6, new(0.3f, -0.3f),
            new(1.05f, 1.8f), new(0.8f, 4.6f), new(0, 7.6f));
    }

    public static void Palm(Scenery scenery, Vector3 foot, Random random)
    {
        const int fronds = 8;
        // A lean of 1 to 5 degrees, turned to a random side; trunk and fronds share this frame and
        // so tilt together.
        using var frame = scenery.Bulk.At(foot, Quaternion.FromEuler(random.Range(1, 5f), random.Range(0, 360f), 0),
            new Vector3(random.Range(0.9f, 1.15f)));
        // Four lengths of 2 stacked end to end from -0.5 to 7.5, each a little thinner, with
        // alternating shades to mark the rings. The fronds start at 7.4, just inside the top.
        for (var ring = 0; ring < 4; ring++)
            scenery.Bulk.Pole(Vector3.Up * (ring * 2 - 0.5f), 2, 0.2f - ring * 0.015f,
                Palette.Wood.Shaded(1.3f - ring % 2 * 0.15f), 5, 1.3f);

        for (var frond = 0; frond < fronds; frond++)
        {
            // The fronds stand 45 degrees apart, and every other one is pitched by 22 degrees and
            // takes the second green, which makes two interleaved layers.
            using var turn = scenery.Bulk.At(Vector3.Up * 7.4f, Quaternion.FromEuler(frond % 2 * -22, frond * 360f / fronds, 0));
            var colour = Greens[frond % 2];
            scenery.Bulk.Cloth(colour, Vector3.Zero, new(-0.55f, 0.45f, 1.6f), new(0.55f, 0.45f, 1.6f));
            // Shares the wide edge with the triangle above, then drops from 0.45 to -0.7 at the
            // tip, so the frond folds and droops.
            scenery.Bulk.Cloth(colour, new(-0.55f, 0.45f, 1.6f), new(0, -0.7f, 3.4f), new(0.55f, 0.45f, 1.6f));
        }
    }

    /// <summary>Runs along x.</summary>
    public static void Hedge(Scenery scenery, Vector3 middle, float length, Random random)
    {
        var colour = Palette.Leaf.LerpTo(Palette.Pine, random.Range(0, 0.4f));
        var height = random.Range(0.8f, 1.05f);
        // Begins 1 below the middle to stay rooted on a slope. The extra 1 in the size makes up
        // for that, so the top lies at the height drawn above, where the taper begins.
        scenery.Bulk.Walls(middle + Vector3.Down, new Vector3(length, 1 + height, 1), colour);
        scenery.Bulk.Taper(middle + Vector3.Up * height, new Vector2(length, 1), new Vector2(length - 0.4f, 0.55f),
            0.25f, colour.Shaded(1.08f));
    }

    public static void Flowers(Scenery scenery, Vector3 foot, Random random)
    {
        var petals = random.Pick(Petals);
        scenery.Props.Lump(foot + Vector3.Up * 0.25f, new Vector3(0.85f, 0.55f, 0.85f), random.Pick(Greens), random);
        for (var i = 0; i < 5; i++)
        {
            // Winds the blooms outwards over the bush: each is 80 degrees further round, 0.1
            // further out and 0.03 lower, from 0.15 out at 0.68 up to 0.55 out at 0.56 up.
            using var frame =
                scenery.Props.At(foot + Quaternion.FromYaw(i * 80) * new Vector3(0, 0.68f - i * 0.03f, 0.15f + i * 0.1f), i * 40);
            scenery.Props.Lathe(petals, 3, new(0.24f, 0), new(0, 0.24f));
        }
    }

    public static void Sheep(Scenery scenery, Vector3 foot, Random random)
    {
        using var frame = scenery.Props.At(foot, random.Range(0, 360f));
        scenery.Props.Lump(Vector3.Up * 0.8f, new Vector3(0.55f, 0.5f, 0.8f), Palette.White, random);
        scenery.Props.Box(new Vector3(0, 0.85f, 0.9f), new Vector3(0.3f, 0.34f, 0.42f), Palette.Charcoal);
        // Two pairs of legs, mirrored across x. They start 0.2 below the foot for uneven ground
        // and end at 0.6, inside the body.
        foreach (var z in (ReadOnlySpan<float>)[-0.4f, 0.4f])
            scenery.Props.BothSides(() =>
                scenery.Props.Pole(new Vector3(0.22f, -0.2f, 0) + Vector3.Forward * z, 0.8f, 0.07f, Palette.Charcoal, 3));
    }
}
