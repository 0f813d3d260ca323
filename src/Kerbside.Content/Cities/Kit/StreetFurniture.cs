/*
 * Builds small pavement objects as drawn geometry plus, for those that must stop a vehicle, a
 * separate and simpler solid. Each method draws into the mesh builders of the scenery it is given
 * (Props, Trim, Glow or Bulk) and then registers its solid by AddPost, AddFurniture or AddSolid.
 * Halo, Crate, Parasol, Pickets and Bunting register none, so a caller that needs them to block
 * must add one, as CafeTable does for its parasol. The class keeps no state: position comes from
 * the builders' current frame, and a surface or frame set in a using block lasts only for that
 * block.
 */
namespace Kerbside.Content.Cities;

/// <summary>What stands on a pavement. Each stands at the frame's origin with the road towards -z.</summary>
public static class StreetFurniture
{
    /// <summary>A lantern on a post in the old towns; downtown, a tall arm over the road.</summary>
    public static void Lamp(Scenery scenery, bool isModern, Colour? banner = null)
    {
        var (props, iron) = (scenery.Props, isModern ? Palette.Steel.Shaded(0.8f) : Palette.Navy.Shaded(0.8f));
        // The centre of the light, from which the other heights follow. The modern one hangs 2.2 m
        // out over the road.
        var head = isModern ? new Vector3(0, 8.1f, -2.2f) : new Vector3(0, 5.3f, 0);
        props.Pole(Vector3.Down * 0.3f, 1.3f, 0.19f, iron, 5, 0.7f);
        // Starts where the thicker foot ends, at 1 m, and stops 0.3 m below the head: at 5 m in
        // the old towns, just inside the lantern, whose base is at 4.98 m.
        props.Pole(Vector3.Up, head.Y - 1.3f, 0.1f, iron, 5, 0.7f);
        if (isModern)
        {
            props.Beam(new Vector3(0, head.Y - 0.35f, 0), head + Vector3.Up * 0.15f, new Vector2(0.1f), iron);
            // The casing's underside, at 8.2 m, meets the top of the light below it, and it is
            // wider, so the light shows only from beneath and at the sides.
            props.Box(head + Vector3.Up * 0.17f, new Vector3(0.46f, 0.14f, 1.1f), iron);
            using (props.Using(CitySurfaces.Lantern)) props.Box(head, new Vector3(0.38f, 0.2f, 0.9f), Palette.White);
        }
        else
        {
            using (props.Using(CitySurfaces.Lantern))
                props.Taper(head + Vector3.Down * 0.32f, new Vector2(0.28f), new Vector2(0.52f), 0.62f, Palette.Cream);
            // The cap begins at 5.6 m, exactly where the lantern's 0.62 m taper ends. Change the
            // two together.
            props.Taper(head + Vector3.Up * 0.3f, new Vector2(0.72f), Vector2.Zero, 0.4f, iron);
        }

        // The banner hangs on the side away from the road, starting 2 cm clear of the post's 0.1 m
        // radius. Null hangs none.
        if (banner is { } cloth)
            props.Cloth(cloth, new(0, 3.1f, 0.12f), new(0, 4.7f, 0.12f), new(0, 4.7f, 0.85f), new(0, 3.35f, 0.85f));
        Halo(scenery, head, 3.2f);
        // Only the post is solid. The modern arm and head over the road are not.
        scenery.AddPost(Vector3.Zero, 0.19f, 5);
    }

    /// <summary>
    /// Two glowing panels crossed at right angles, because a single one would shrink to a line when
    /// seen edge on.
    /// </summary>
    public static void Halo(Scenery scenery, Vector3 centre, float size)
    {
        foreach (var yaw in (ReadOnlySpan<float>)[0, 90])
        {
            using (scenery.Glow.At(centre, yaw))
                scenery.Glow.Panel(Vector3.Zero, new Vector2(size), CitySurfaces.LampColour.Shaded(0.42f));
        }
    }

    public static void Bench(Scenery scenery, float length = 1.9f)
    {
        var (props, timber) = (scenery.Props, Palette.Wood.Shaded(1.3f));
        // A box is placed by its centre, so lowering it by half its thickness puts its top exactly
        // at the seat height.
        props.Box(new Vector3(0, Stop.SeatHeight - 0.04f, 0), new Vector3(length, 0.08f, 0.5f), timber);
        props.Box(new Vector3(0, 0.78f, 0.28f), new Vector3(length, 0.34f, 0.06f), timber);
        // Only the leg at positive x is described; BothSides makes its mirror image. The legs
        // start 0.2 m below the ground, so that no gap shows under them.
        props.BothSides(() =>
            props.Walls(new Vector3(length / 2 - 0.2f, -0.2f, 0.05f), new Vector3(0.08f, 0.6f, 0.5f), Palette.Charcoal));
        props.BothSides(() =>
            props.Walls(new Vector3(length / 2 - 0.2f, 0.4f, 0.33f), new Vector3(0.08f, 0.5f, 0.05f), Palette.Charcoal));
        // Shifted 4 cm back to take in the backrest and its supports as well as the seat.
        scenery.AddFurniture(new Vector3(0, 0, 0.04f), new Vector3(length, 1, 0.62f));
    }

    public static void Bin(Scenery scenery)
    {
        scenery.Props.Lathe(Palette.Pine, 6, new(0.26f, -0.1f), new(0.32f, 0.85f), new(0.2f, 1), new(0, 1));
        // The radius is that of the widest ring, not of the foot.
        scenery.AddPost(Vector3.Zero, 0.32f, 1);
    }

    /// <summary>
    /// Lower than a bus's hull reaches down, so it stops a bus by a solid taller than itself.
    /// </summary>
    public static void Bollard(Scenery scenery)
    {
        scenery.Props.Lathe(Palette.Charcoal, 6, new(0.2f, 0), new(0.18f, 0.4f), new(0.32f, 0.5f), new(0, 0.62f));
        scenery.AddPost(Vector3.Zero, 0.32f, 1);
    }

    /// <summary>A brick wall along x, as high as a bus's bumper.</summary>
    public static void Wall(Scenery scenery, float length)
    {
        scenery.Bulk.Block(Vector3.Zero, new Vector3(length, 1.2f, 0.6f), Palette.Brick, Palette.Cream);
        // The solid stands 0.3 m higher than the drawn wall.
        scenery.AddFurniture(Vector3.Zero, new Vector3(length, 1.5f, 0.6f));
    }

    public static void PostBox(Scenery scenery)
    {
        scenery.Props.Lathe(Palette.Red, 8, new(0.3f, -0.1f), new(0.3f, 1.3f), new(0.36f, 1.35f), new(0, 1.55f));
        // The slot lies at the body's full radius on the road side, so that the body does not hide
        // it.
        scenery.Props.Panel(new Vector3(0, 1.1f, -0.3f), new Vector2(0.24f, 0.07f), Palette.Charcoal);
        scenery.AddPost(Vector3.Zero, 0.36f, 1.55f);
    }

    public static void Hydrant(Scenery scenery)
    {
        scenery.Props.Lathe(Palette.Yellow, 6, new(0.15f, -0.1f), new(0.15f, 0.65f), new(0, 0.82f));
        scenery.Props.Box(Vector3.Up * 0.5f, new Vector3(0.5f, 0.13f, 0.13f), Palette.Red);
        // The radius is half the 0.5 m crossbar, as the barrel's 0.15 m would let the bar's ends
        // poke through a vehicle.
        scenery.AddPost(Vector3.Zero, 0.25f, 1);
    }

    public static void Planter(Scenery scenery, Random random)
    {
        scenery.Props.Taper(Vector3.Down * 0.1f, new Vector2(1.1f), new Vector2(1.4f), 0.6f, Buildings.Terracotta);
        // Planted 0.1 m below the rim, which is at 0.5 m. The given random decides the flowers, so
        // the same sequence of numbers gives the same planter.
        Plants.Flowers(scenery, Vector3.Up * 0.4f, random);
        scenery.AddFurniture(Vector3.Zero, new Vector3(1.4f, 1, 1.4f));
    }

    public static void PosterColumn(Scenery scenery, Random random)
    {
        var plan = new Vector2(1.1f);
        scenery.Props.Block(Vector3.Down * 0.1f, new Vector3(plan.X, 2.7f, plan.Y), Palette.Pine);
        scenery.Props.Taper(Vector3.Up * 2.6f, plan * 1.3f, Vector2.Zero, 0.6f, Palette.Pine);
        // Runs once for each wall and draws a number each time, so the posters differ by wall and
        // the caller's random moves on.
        scenery.Trim.OnWalls(Vector3.Zero, plan, (_, _) =>
            scenery.Picture(0, 0.7f, new Vector2(1, 1.6f), Facades.Poster(random.Next())));
        scenery.AddSolid(Vector3.Zero, new Vector3(plan.X, 2.6f, plan.Y));
    }

    public static void Crate(Scenery scenery, Vector3 foot)
    {
        scenery.Props.Block(foot, new Vector3(1.4f), Palette.Sand.LerpTo(Palette.Wood, 0.35f));
        // The band is 2 cm larger than the crate in height and depth, so it stands out from the
        // faces instead of flickering within them.
        scenery.Props.Block(foot, new Vector3(0.25f, 1.42f, 1.42f), Palette.Cream);
    }

    public static void Parasol(Scenery scenery, Colour colour)
    {
        // Keep this even: with an odd number, two gores of the same colour would meet where the
        // circle closes.
        const int gores = 8;
        scenery.Props.Pole(Vector3.Down * 0.3f, 2.8f, 0.04f, Palette.White, 3);
        for (var gore = 0; gore < gores; gore++)
        {
            // The rim point is turned by 45 degrees a gore, so gore 1 spans 45 to 90 degrees and
            // shares an edge with gore 0.
            var rim = new Vector3(0, 2.15f, 1.35f);
            scenery.Props.Cloth(gore % 2 == 0 ? colour : Palette.White,
                Quaternion.FromYaw(gore * 360f / gores) * rim, Quaternion.FromYaw((gore + 1) * 360f / gores) * rim,
                    Vector3.Up * 2.7f);
        }
    }

    public static void CafeTable(Scenery scenery, Colour colour)
    {
        Parasol(scenery, colour);
        scenery.Props.Lathe(Palette.White, 6, new(0.55f, 0.7f), new(0.55f, 0.76f), new(0, 0.76f));
        // The seats reach about 1.16 m from the middle at their corners, within the 1.35 m solid
        // below.
        scenery.Props.BothSides(() => scenery.Props.Block(new Vector3(0.95f, 0, 0), new Vector3(0.38f, 0.45f, 0.38f), colour));

        // The parasol's canopy is higher than a bus's skirt, so the whole table is one round solid.
        scenery.AddPost(Vector3.Zero, 1.35f, 2.7f);
    }

    /// <summary>A square sign on a post, read from along the road both ways.</summary>
    public static void RoadSign(Scenery scenery, Rect picture, float size = 0.8f, float height = 2.5f)
    {
        scenery.Props.Pole(Vector3.Down * 0.2f, height + 0.2f, 0.05f, Palette.Steel, 4);
        // The height is that of the plate's lower edge: by default the plate spans 2.5 to 3.3 m,
        // and the solid ends at its top.
        scenery.Props.Box(Vector3.Up * (height + size / 2), new Vector3(0.06f, size, size), Palette.Steel);
        foreach (var yaw in (ReadOnlySpan<float>)[90, -90])
        {
            using (scenery.Trim.At(Vector3.Zero, yaw)) scenery.Picture(0, height, new Vector2(size), picture);
        }

        scenery.AddPost(Vector3.Zero, 0.08f, height + size);
    }

    /// <summary>Runs along x.</summary>
    public static void Pickets(Scenery scenery, Vector3 middle, float length)
    {
        scenery.Props.Box(middle + Vector3.Up * 0.6f, new Vector3(length, 0.1f, 0.05f), Palette.White);
        // The pickets stand 4 cm in front of the rail, and reach from 0.35 m below the middle
        // point to 0.95 m above it.
        foreach (var x in Masonry.Bays(length, 0.42f))
            scenery.Props.Panel(middle + new Vector3(x, 0.3f, -0.04f), new Vector2(0.2f, 1.3f), Palette.White);
    }

    /// <summary>A string of pennants between two points.</summary>
    public static void Bunting(Scenery scenery, Vector3 from, Vector3 to)
    {
        const int pennants = 20;
        // The sag is zero at both ends and greatest halfway, 3.6 × 0.5 × 0.5 = 0.9 m, however far
        // apart the ends are.
        Vector3 At(float share) => Vector3.Lerp(from, to, share) + Vector3.Down * 3.6f * share * (1 - share);
        for (var i = 0; i < pennants; i++)
        {
            // Each pennant ends where the next starts, so the string has no gaps.
            var (start, end) = (At((float)i / pennants), At((i + 1f) / pennants));
            scenery.Props.Cloth(Buildings.Accents[i % Buildings.Accents.Count], start, end,
                (start + end) / 2 + Vector3.Down * 0.75f);
        }
    }

    /// <summary>A glass shelter over the benches, named on its roof.</summary>
    public static void Shelter(Scenery scenery, string name, Colour colour)
    {
        const float length = 8.4f, height = 2.9f;
        var props = scenery.Props;
        props.Box(new Vector3(0, height, -0.35f), new Vector3(length + 0.7f, 0.24f, 2.7f), colour, 0.1f);
        foreach (var x in (ReadOnlySpan<float>)[-length / 2, 0, length / 2])
            props.Walls(new Vector3(x, 0, 0.7f), new Vector3(0.14f, height, 0.14f), Palette.Charcoal);
        using (props.Using(Surfaces.Glass))
            props.Panel(new Vector3(0, 1.55f, 0.7f), new Vector2(length, 2.4f), Palette.Sky.WithAlpha(0.4f));
        // The strip light sits against the roof's underside, at 2.78 m.
        using (props.Using(CitySurfaces.Lantern))
            props.Box(new Vector3(0, height - 0.15f, -0.3f), new Vector3(length - 2, 0.07f, 0.2f), Palette.White);

        props.Block(new Vector3(0, height, -1.4f), new Vector3(5.6f, 1.1f, 0.14f), Palette.White);
        scenery.Sign(0, height + 0.15f, 5.4f, name, -1.45f);
        foreach (var end in (int[])[-1, 1])
        {
            var (foot, plan) = (new Vector3(end * length / 2, 0, 0.05f), new Vector2(0.14f, 1.4f));
            props.Block(foot, new Vector3(plan.X, height, plan.Y), Palette.Charcoal);
            scenery.Trim.OnWalls(foot, plan, (wall, _) =>
            {
                // Odd walls are the broad ones; a poster 1.25 m wide would not fit the 0.14 m
                // edges. The number comes from the name, so a stop keeps its posters: ten letters,
                // wall 1 and end -1 give 10.
                if (wall % 2 == 1) scenery.Picture(0, 0.5f, new Vector2(1.25f, 2), Facades.Poster(name.Length + wall + end));
            });
        }

        scenery.Glow.Tile(new Vector3(0, 0.05f, -2), new Vector2(17, 11), CitySurfaces.LampColour.Shaded(0.4f));
        // The back and the two ends are separate solids, which leaves the road side open below the
        // roof.
        scenery.AddFurniture(new Vector3(0, 0, 0.7f), new Vector3(length, height, 0.3f));
        foreach (var end in (ReadOnlySpan<int>)[-1, 1])
            scenery.AddFurniture(new Vector3(end * length / 2, 0, 0.05f), new Vector3(0.3f, height, 1.4f));

        // The roof overhangs the road side lower than a bus is tall. Reaching down to the windows, its solid meets a
        // bus face on, so that the bus is stopped rather than pressed under it.
        const float eaves = 1.9f;
        // Spans 1.9 to 3.14 m, starting 0.88 m below the drawn roof.
        scenery.AddFurniture(new Vector3(0, eaves, -0.35f), new Vector3(length + 0.7f, height + 0.24f - eaves, 2.7f));
    }
}
