/*
 * Builds the leisure and harbour landmarks, which Build in the other half of the class picks by
 * kind. Each method works around the origin in metres and relies on heights and depths that fit
 * one another, so moving one part usually means moving its neighbours. Still parts go into the
 * scenery's meshes, while sails and wheel are built by a callback in a mesh of their own with the
 * hub at its origin. What can be bumped into is added apart from the shapes, as plain boxes
 * through AddSolid. Frames opened with using end with their block, which keeps repeated parts from
 * adding up their offsets.
 */
namespace Kerbside.Content.Cities;

public static partial class Landmarks
{
    private static void Windmill(Scenery scenery, Random random)
    {
        scenery.Bulk.Lathe(Palette.White, 8, new(5.6f, -3), new(5, 0), new(3.2f, 15));
        // The gallery's profile starts and ends inside the tower, whose radius is about 4.45 at
        // its foot and 4.35 at its top, so no gap shows round it.
        scenery.Bulk.Lathe(Palette.Wood, 8, new(4.4f, 4.6f), new(6.4f, 5), new(6.4f, 5.4f), new(4, 5.4f));
        // Starting on the axis closes the cap's underside, which juts out past the tower.
        scenery.Bulk.Lathe(Buildings.Terracotta, 8, new(0, 15), new(3.8f, 15), new(3, 17.6f), new(0, 19.5f));
        // A ring of eight sides and radius 5 has its flats 5 × cos 22.5° = 4.62 from the axis, so
        // 4.65 lies just outside them. The window's -3.75 follows the tower's taper in the same
        // way.
        scenery.Door(0, 1, -4.65f);
        scenery.Window(0, 8, WindowStyle.Cottage, random, -3.75f);
        scenery.AddSolid(Vector3.Down, new Vector3(8.5f, 15, 8.5f));
        // The hub stands clear in front of the tower. A sail's farthest corner is 10.46 m from it
        // and so sweeps down to 5.54, just over the gallery's top at 5.4. Longer sails need a
        // higher hub.
        scenery.AddRotor(new Vector3(0, 16, -5), Vector3.Forward, 22, sails =>
        {
            sails.Cylinder(Vector3.Back * 0.4f, Vector3.Forward * 2.5f, 0.55f, Palette.Wood);
            for (var sail = 0; sail < 4; sail++)
            {
                using var frame = sails.At(Vector3.Zero, Quaternion.FromEuler(0, 0, sail * 90));
                sails.Box(Vector3.Up * 5.2f, new Vector3(0.3f, 10.4f, 0.3f), Palette.Wood);
                sails.Box(new Vector3(1.2f, 6.2f, 0), new Vector3(2.2f, 8, 0.08f), Palette.Cream);
                foreach (var y in Masonry.Bays(8, 1.3f))
                    sails.Box(new Vector3(1.2f, 6.2f + y, 0), new Vector3(2.4f, 0.12f, 0.16f), Palette.Wood);
            }
        });
    }

    private static void FerrisWheel(Scenery scenery, Random random)
    {
        const int spokes = 14;
        const float radius = 18;
        // The rim's tips pass 4.5 m above the ground, and the balls' centres, 1.2 m farther out,
        // pass at 3.3, over the base's top at 1.
        var hub = Vector3.Up * (radius + 4.5f);
        foreach (var z in (float[])[-1, 1])
            scenery.Bulk.BothSides(() =>
                scenery.Bulk.Beam(new Vector3(9, -1, z * 4.5f), hub + Vector3.Forward * z * 2, new Vector2(0.8f), Palette.White));
        scenery.Bulk.Block(Vector3.Down, new Vector3(21, 2, 11), Palette.Red, Palette.Cream);
        scenery.AddSolid(Vector3.Down, new Vector3(21, 6, 11));

        scenery.AddRotor(hub, Vector3.Forward, 4, wheel =>
        {
            wheel.Cylinder(Vector3.Back * 2.5f, Vector3.Forward * 2.5f, 1.5f, Palette.Red, 10);
            for (var spoke = 0; spoke < spokes; spoke++)
            {
                using var frame = wheel.At(Vector3.Zero, Quaternion.FromEuler(0, 0, spoke * 360f / spokes));
                // The frame is already turned to this spoke, so one more step of 360 / 14 degrees
                // finds the next tip. The beams between them close the ring after the last spoke.
                var (tip, next) = (Vector3.Up * radius, Quaternion.FromEuler(0, 0, 360f / spokes) * (Vector3.Up * radius));
                wheel.Ball(tip + Vector3.Up * 1.2f, new Vector3(1.6f), Buildings.Accents[spoke % Buildings.Accents.Count]);
                // Takes effect from here to the end of the turn, so the ball above keeps the
                // ordinary material while spokes and rims get the lantern's.
                using var lit = wheel.Using(CitySurfaces.Lantern);
                wheel.Box(tip / 2, new Vector3(0.25f, radius, 0.25f), Palette.White);
                wheel.Beam(tip, next, new Vector2(0.4f), Palette.White);
                wheel.Beam(tip * 0.6f, next * 0.6f, new Vector2(0.25f), Palette.White);
            }
        });
    }

    private static void Crane(Scenery scenery, Random random)
    {
        var (mesh, paint) = (scenery.Bulk, Palette.Orange);
        foreach (var z in (float[])[-5, 5])
        {
            mesh.BothSides(() => mesh.Beam(new Vector3(6, -1, z), new Vector3(2.5f, 22, z / 2), new Vector2(1), paint));
            // At a height of 10 the legs have come 11/23 of their way up and lean in to 0.76 of
            // their z at the foot, so the brace meets them there.
            mesh.Box(new Vector3(0, 10, z * 0.76f), new Vector3(9, 0.8f, 0.8f), paint);
        }

        mesh.Block(Vector3.Up * 22, new Vector3(6.5f, 4, 9), Palette.White, paint);
        mesh.Beam(new Vector3(0, 24, 0), new Vector3(0, 33, -30), new Vector2(1.4f), paint);
        mesh.Beam(new Vector3(0, 26, 3), new Vector3(0, 37, 1), new Vector2(0.7f), paint);
        mesh.Beam(new Vector3(0, 37, 1), new Vector3(0, 33, -29), new Vector2(0.2f), Palette.Charcoal);
        // The rope runs from 17 to 32: its foot is inside the load, whose top is at 17.3, and its
        // head is inside the jib, which is centred on 32.4 there.
        mesh.Pole(new Vector3(0, 17, -28), 15, 0.12f, Palette.Charcoal, 3);
        mesh.Box(new Vector3(0, 16, -28), new Vector3(10, 2.6f, 2.5f), random.Pick(Buildings.Accents));
        scenery.AddSolid(Vector3.Zero, new Vector3(12, 10, 10));
    }

    private static void Fountain(Scenery scenery, Random random)
    {
        var (mesh, water) = (scenery.Bulk, Palette.Sky.LerpTo(Palette.Blue, 0.35f));
        mesh.Lathe(Palette.White, 12, new(5.2f, -1), new(5.2f, 0.8f), new(4.6f, 0.8f), new(4.6f, 0.4f));
        // The water lies 0.25 m under the rim and above the 0.4 m at which the basin's inner wall
        // stops, so its edge is closed.
        mesh.Lathe(water, 12, new(4.6f, 0.55f), new(0, 0.55f));
        mesh.Lathe(Palette.White, 8, new(1, 0.5f), new(0.5f, 2.2f), new(2.4f, 2.9f), new(0.35f, 2.9f),
            new(0.3f, 4.2f), new(1.2f, 4.6f), new(0, 4.6f));
        // The see-through colour is used with the glass material, which is set for this one shape.
        using (mesh.Using(Surfaces.Glass))
            mesh.Lathe(Palette.Sky.WithAlpha(0.45f), 10, new(3, 0.55f), new(2.4f, 3), new(1.5f, 3),
                new(1.2f, 4.7f), new(0.3f, 5), new(0, 6.4f));
        scenery.AddSolid(Vector3.Zero, new Vector3(8.5f, 3, 8.5f));
        scenery.Glow.Tile(Vector3.Up * 0.9f, new Vector2(26), CitySurfaces.LampColour.Shaded(0.35f));

        for (var i = 0; i < 8; i++)
        {
            // Eight places 45 degrees apart, 9.5 m from the middle: benches on the even ones,
            // planters between.
            using var frame = scenery.At(new GroundPose(Vector3.Zero, i * 45).Offset(0, 9.5f));
            if (i % 2 == 0) StreetFurniture.Bench(scenery);
            else StreetFurniture.Planter(scenery, random);
        }
    }

    private static void BeachHuts(Scenery scenery, Random random)
    {
        var size = new Vector3(3.2f, 2.9f, 3.6f);
        foreach (var x in Masonry.Bays(30, 5))
        {
            var colour = random.Pick(Buildings.Accents).LerpTo(Palette.White, 0.2f);
            using var hut = scenery.At(x, 0, 0);
            Buildings.Shell(scenery, Vector3.Zero, size, colour);
            // Starts at 1 to leave out door 0, the one that shop fronts use.
            scenery.Door(0, random.Next(1, Facades.DoorKinds), -size.Z / 2);
            // Gable runs its ridge along x, so the quarter turn points it front to back and puts a
            // gable over the door. The plan is given as depth by width to match.
            using (scenery.Bulk.At(Vector3.Up * size.Y, 90))
                scenery.Bulk.Gable(Vector3.Zero, new Vector2(size.Z, size.X), 1.3f, Palette.White, colour, 0.25f);
        }
    }

    private static void Market(Scenery scenery, Random random)
    {
        foreach (var z in (ReadOnlySpan<float>)[-5, 5])
        {
            foreach (var x in Masonry.Bays(24, 6))
            {
                // The frame carries the stall's shapes, pictures and solid alike, so Stall can
                // build at the origin.
                using (scenery.At(x, 0, z)) Stall(scenery, random);
            }
        }

        scenery.Props.BothSides(() => scenery.Props.Pole(new Vector3(3.4f, 0, -10), 5, 0.14f, Palette.Pine));
        scenery.Props.Box(new Vector3(0, 4.6f, -10), new Vector3(7, 1.3f, 0.2f), Palette.Pine);
        // The board's front is at -10.1, and the sign, 1 m high from 4.1, fits within its 3.95 to
        // 5.25. The name must be one that Facades lists.
        scenery.Sign(0, 4.1f, 6, "MARKET", -10.1f);
        scenery.Glow.Tile(Vector3.Up * 0.15f, new Vector2(34), CitySurfaces.LampColour.Shaded(0.4f));
    }

    private static void Stall(Scenery scenery, Random random)
    {
        var colour = random.Pick(Buildings.Accents);
        // Sunk 0.3 m, which puts the counter's top at 0.9, where the heaps of goods stand.
        scenery.Props.Block(Vector3.Down * 0.3f, new Vector3(3.8f, 1.2f, 1.8f), Palette.Wood.Shaded(1.3f));
        scenery.Props.BothSides(() => scenery.Props.Pole(new Vector3(1.8f, 0, 0), 3.1f, 0.07f, Palette.Wood, 4));
        foreach (var x in Masonry.Bays(3.6f, 0.9f))
            scenery.Props.Taper(new Vector3(x, 0.9f, 0), new Vector2(0.8f, 1.5f), new Vector2(0.4f, 0.9f),
                0.3f, random.Pick(Buildings.Accents));
        // Two awnings back to back make a pitched roof, with its ridge at 3.1, the height of the
        // poles.
        foreach (var yaw in (ReadOnlySpan<float>)[0, 180])
        {
            using (scenery.At(0, 0, 0, yaw)) scenery.Awning(4.4f, 3.1f, colour, 1.7f);
        }

        scenery.AddSolid(Vector3.Zero, new Vector3(3.8f, 2.5f, 1.8f));
    }
}
