/*
 * Queues the street furniture, parked cars, signs and stops as jobs for Works. Furnish walks both
 * kerbs of a street in slots and gives a slot a lamp, a tree or clutter by its place in a cycle of
 * four, leaving out slots that would block a bay or the underpass. Jobs queued by pose draw in
 * that pose's frame; those queued by position alone, such as light pools, bunting and junction
 * glow, work in world coordinates. Random choices are made inside the jobs, from the generator of
 * the block being built.
 */
namespace Kerbside.Content.Cities;

/// <summary>Everything along the kerbs: lamps, trees, furniture, parked cars, signs, and the bus stops.</summary>
internal static class Roadside
{
    /// <summary>
    /// Spacing asked for between slots along a kerb. With four slots to a lamp, the lamps on one
    /// side stand about 36 m apart.
    /// </summary>
    private const float SlotLength = 9;
    private const int SlotsPerLamp = 4;

    // How far from the kerb's edge the lamps, trees, signs and clutter stand. A bus that drifts up onto the kerb with one
    // wheel pair reaches well over a metre past the edge, and their near faces stand further back, so it passes them.
    private const float LampSetBack = 1.9f;
    private const float TreeSetBack = 2;
    private const float ClutterSetBack = 2.1f;
    private const float SignSetBack = 1.8f;

    public static void Add(Works works)
    {
        foreach (var street in works.Plan.Streets)
        {
            Furnish(works, street, 1);
            Furnish(works, street, -1);
            // Only parking bays get cars. Furnish still places things beside them, because it
            // takes the kerb's position at that distance.
            foreach (var bay in street.Bays.Where(bay => bay.Kind == BayKind.Parking)) Park(works, street, bay);
        }

        foreach (var stop in works.Plan.Destinations.OfType<Stop>())
            works.Add(stop.Pose, (scenery, random) => BusStop(scenery, works.Plan, stop, random));
        foreach (var junction in works.Plan.Junctions) Signpost(works, junction);
    }

    /// <summary>
    /// The light that a lamp throws on the street; it lies just above the kerb, so that it covers the pavement too.
    /// </summary>
    public static void LightPool(Scenery scenery, Street street, float distance, float offset, float strength = 0.46f)
    {
        const float radius = 12;
        // Turns shares from -1 to 1 into a point on the street, reaching 13.8 m along it and 10.2
        // m across it from the pool's middle. Measuring along the centre line makes the pool
        // follow bends and slopes.
        Vector3 Corner(float across, float along) =>
            street.Centre.Beside(distance + along * radius * 1.15f, offset + across * radius * 0.85f)
                + Vector3.Up * (Street.KerbHeight + 0.04f);
        // The pool is two quads that meet at its middle, so that it can bend there. For -1 the
        // picture's rectangle starts at 0.5, for 0 it starts at 0, and both are 0.5 high, so the
        // two halves show one unbroken picture.
        foreach (var half in (ReadOnlySpan<int>)[-1, 0])
        {
            scenery.Glow.Picture(Corner(-1, half), Corner(-1, half + 1), Corner(1, half + 1), Corner(1, half),
                new Rect(0, -half / 2f, 1, 0.5f), CitySurfaces.LampColour.Shaded(strength));
        }
    }

    private static void Furnish(Works works, Street street, int side)
    {
        // The right side starts the cycle at 0 and the left at 2, so a lamp on one side stands
        // opposite a tree on the other, and the lamps alternate across the street.
        var (plan, slot) = (works.Plan, side > 0 ? 0 : SlotsPerLamp / 2);
        // Taking 8 m off the length keeps the slots at least 4 m from both ends of the open
        // street.
        foreach (var distance in Masonry.Bays(street.Open.Length - 8, SlotLength).Select(bay => street.Open.Middle + bay))
        {
            // The count moves on before any slot is skipped, so a bay does not shift the rhythm of
            // the lamps beyond it.
            var turn = slot++ % SlotsPerLamp;
            // A stop needs only 2 m clear beyond its tapers, because BusStop furnishes it; other
            // bays get 9 m. Bays on the opposite side do not count.
            var isKeptClear = street.Bays.Exists(bay =>
                bay.Side == side && bay.Kind != BayKind.Parking && bay.WithTapers.Grow(bay.IsStop ? 2 : 9).Contains(distance));
            // Without an underpass the left side is null, and the comparison with true lets the
            // slot through.
            if (isKeptClear || street.Underpass?.Grow(5).Contains(distance) == true) continue;

            // Furniture faces -z, so this pose looks away from the road.
            var (kerb, width) = (street.KerbAt(side, distance), street.BackAt(side, distance) - street.KerbAt(side, distance));
            var pose = street.PoseAt(side, distance, kerb).Offset(0, 0, 90, Street.KerbHeight);
            // The district is read 9 m beyond the kerb, so that it is that of the land beside the
            // street, not of the road.
            var district = plan.DistrictAt(pose.Offset(0, 9).Position.XZ);
            var isBridge = street.IsEnclosed(Stretch.Around(distance, 6));

            // Lamps stand on enclosed stretches too; trees and clutter do not.
            if (turn == 0) Lamp(works, street, side, distance, pose, district);
            else if (turn == 2 && !isBridge)
                works.Add(pose.Offset(0, TreeSetBack), (scenery, random) => Tree(scenery, plan, district, random));
            else if (!isBridge) works.Add(pose, (scenery, random) => Clutter(scenery, district, width, random));

            // Only the right side hangs bunting, because one job spans the whole street and the
            // left would hang it again. One turn in four keeps the lines about 36 m apart.
            var isFestive = plan.Character != CityCharacter.Downtown && side > 0 && turn == 1 && district == District.OldTown;
            // Looks 22 m back across the road, so that both sides must be in the old town.
            if (isFestive && plan.DistrictAt(pose.Offset(0, -22).Position.XZ) == District.OldTown) Bunting(works, street, distance);
        }
    }

    private static void Lamp(Works works, Street street, int side, float distance, GroundPose kerb, District district)
    {
        var isModern = works.Plan.Character == CityCharacter.Downtown || district == District.Docks;
        works.Add(kerb.Offset(0, LampSetBack), (scenery, random) =>
            StreetFurniture.Lamp(scenery, isModern, Roadway.IsBuiltUp(district) ? random.Pick(Buildings.Accents) : null));
        // LightPool measures from the street's own line, so it is queued by position and not in
        // the lamp's frame. Its middle lies 3.6 m from the centre on the lamp's side; with 10.2 m
        // of reach it lights from 6.6 m beyond the centre to 13.8 m on the near side.
        works.Add(kerb.Position, (scenery, _) => LightPool(scenery, street, distance, side * 3.6f));
    }

    private static void Bunting(Works works, Street street, float distance)
    {
        Vector3 Foot(int side) => street.Centre.Beside(distance, side * (street.BackAt(side, distance) - 0.2f));
        // Furnish has checked the right side only, so the left is checked here. No bay at all, or
        // a parking bay, lets the bunting go up.
        if (street.BayAt(-1, distance) is { Kind: not BayKind.Parking }) return;

        // The feet are world positions taken from the street, so this job must not be given a
        // pose.
        works.Add(street.Centre.At(distance), (scenery, _) =>
        {
            const float height = 11;
            scenery.Props.Pole(Foot(-1), height, 0.06f, Palette.White, 3);
            scenery.Props.Pole(Foot(1), height, 0.06f, Palette.White, 3);
            StreetFurniture.Bunting(scenery, Foot(-1) + Vector3.Up * height, Foot(1) + Vector3.Up * height);
        });
    }

    private static void Tree(Scenery scenery, CityPlan plan, District district, Random random)
    {
        if (district == District.Docks) return;

        // The "or" belongs to the pattern, so palms need the harbour character as well as one of
        // the two districts.
        if (plan.Character == CityCharacter.Harbour && district is District.Promenade or District.Meadow)
            Plants.Palm(scenery, Vector3.Zero, random);
        else Plants.Broadleaf(scenery, Vector3.Zero, random.Range(0.82f, 1), random, Plants.Showy(random), isPruned: true);
        scenery.Paint.Tile(Vector3.Up * 0.02f, new Vector2(1.3f), Palette.Wood.Shaded(0.8f));
        Plants.Trunk(scenery, Vector3.Zero);
    }

    /// <summary>In the frame of the kerb, with the pavement ahead.</summary>
    private static void Clutter(Scenery scenery, District district, float pavement, Random random)
    {
        if (district is District.Fields or District.Meadow or District.Woods)
        {
            // The hedge or flowers stand beyond the back of the pavement, where the ground falls
            // away, so they are sunk a little below the pavement's level.
            if (district == District.Fields)
                Plants.Hedge(scenery, new Vector3(0, -0.2f, pavement + 1.4f), random.Range(9, 12f), random);
            else if (random.Chance(0.6f))
                Plants.Flowers(scenery, new Vector3(random.Range(-3f, 3), -0.3f, pavement + 1.5f), random);
            return;
        }

        // Numbers above 6 place nothing. A built-up slot draws from 0 to 8 and so gets one of the
        // seven useful numbers 7 times in 9; elsewhere it is 7 times in 22, which leaves the kerb
        // barer.
        var (choice, isLeisurely) = (random.Next(Roadway.IsBuiltUp(district) ? 9 : 22),
            district is District.Park or District.Promenade);
        // Parks and promenades get a bench whatever was drawn, and the same number may still add
        // something in front of it.
        if (isLeisurely || choice == 0)
        {
            using (scenery.At(0, 0, pavement - 0.45f)) StreetFurniture.Bench(scenery);
        }

        // The frame lasts to the end of the method, so whatever is chosen below stands at the
        // clutter's set-back, up to 2 m to either side of the slot.
        using var frame = scenery.At(random.Range(-2f, 2), 0, ClutterSetBack);
        // For 4 the coin decides between a post box and a hydrant, as a failed toss falls through
        // to the next branch. For 5 a failed toss leaves the spot empty.
        if (choice is 1 or 2) StreetFurniture.Planter(scenery, random);
        else if (choice == 3) StreetFurniture.Bin(scenery);
        else if (choice == 4 && random.Chance(0.5f)) StreetFurniture.PostBox(scenery);
        else if (choice == 4) StreetFurniture.Hydrant(scenery);
        else if (choice == 5 && district >= District.OldTown && random.Chance(0.5f)) StreetFurniture.PosterColumn(scenery, random);
        else if (choice == 6 && district is District.OldTown or District.Promenade) Cafe(scenery, random);
    }

    private static void Cafe(Scenery scenery, Random random)
    {
        // Picked once, so that both tables of a cafe match.
        var colour = random.Pick(Buildings.Accents);
        foreach (var x in (ReadOnlySpan<float>)[-1.5f, 1.5f])
        {
            // The parasols reach almost to the fronts behind.
            using (scenery.At(x, 0, 0.35f)) StreetFurniture.CafeTable(scenery, colour);
        }
    }

    private static void Park(Works works, Street street, Bay bay)
    {
        foreach (var space in Masonry.Bays(bay.Stretch.Length, 6))
        {
            var pose = street.PoseAt(bay.Side, bay.Stretch.Middle + space, Street.KerbOffset + Street.ParkingDepth / 2 + 0.1f);
            // The rise of the street over one metre in the direction the car faces: forwards along
            // the street on the right side, backwards on the left. A climb of 0.05 tilts the car
            // to a slope of 1 in 20.
            var climb = street.Centre.At(bay.Stretch.Middle + space + bay.Side).Y - pose.Position.Y;
            works.Add(pose, (scenery, random) =>
            {
                // Only the Props frame is tilted; the rest of the scenery keeps the level pose.
                using var slope = scenery.Props.At(Vector3.Zero, Quaternion.Looking(new Vector3(0, climb, 1)));
                if (random.Chance(0.62f)) Cars.Parked(scenery, random);
            });
        }
    }

    private static void Signpost(Works works, Junction junction)
    {
        foreach (var arm in junction.Arms)
        {
            // Arriving traffic is on the left in a mouth's frame, so the negative offset puts the
            // sign at its kerb.
            var beside = arm.Mouth.Offset(-Street.KerbOffset - SignSetBack, 2.8f, -90, Street.KerbHeight);
            works.Add(beside, (scenery, _) => StreetFurniture.RoadSign(scenery, Facades.CrossingSign));
        }

        // One glow for the junction, placed in world coordinates, since Furnish lights only the
        // open streets.
        works.Add(junction.Position, (scenery, _) =>
            scenery.Glow.Tile(junction.Position + Vector3.Up * 0.2f, new Vector2(44), CitySurfaces.LampColour.Shaded(0.27f)));
    }

    /// <summary>In the frame of the parked bus.</summary>
    private static void BusStop(Scenery scenery, CityPlan plan, Stop stop, Random random)
    {
        var (isStation, length) = (stop.Bay.Kind == BayKind.Station, Stop.BayLength);
        scenery.Paint.Tile(new Vector3(0.1f, 0.012f, 0), new Vector2(3.2f, length), Roadway.Tarmac.LerpTo(Palette.Brick, 0.45f));
        scenery.Paint.Tile(new Vector3(Stop.KerbGap + 0.55f, Street.KerbHeight + 0.015f, 0),
            new Vector2(0.35f, length), Palette.Yellow);
        // The dashes lie along the roadward edge of the coloured bay, which ends at x -1.5. They
        // are lifted higher than the bay's own tile, so that they show on top of it.
        foreach (var z in Masonry.Bays(length, 2))
            scenery.Paint.Tile(new Vector3(-1.45f, 0.025f, z), new Vector2(0.2f, 1.2f), Palette.Yellow);
        scenery.Glow.Tile(new Vector3(1, Street.KerbHeight + 0.05f, 0), new Vector2(22, 40), CitySurfaces.LampColour.Shaded(0.36f));

        // From here to the end of the method x runs along the bus and z away from it, so that
        // furniture, which faces -z, faces the bus.
        using var platform = scenery.At(Stop.BenchOffset, Street.KerbHeight, 0, 90);
        foreach (var bench in Stop.Benches)
        {
            using (scenery.At(bench, 0, 0)) StreetFurniture.Bench(scenery, 2.6f);
        }

        // Only a station has a shelter; other stops have just the benches and the furniture below.
        if (isStation) StreetFurniture.Shelter(scenery, stop.Name, plan.Character switch
        {
            CityCharacter.Harbour => Palette.Blue,
            CityCharacter.Village => Palette.Pine,
            _ => Palette.Red,
        });

        // At the back of the platform, in line with the shelter's back: a bus that leaves the bay steered the wrong way
        // climbs the front of the platform, and met the post there.
        using (scenery.At(-11, 0, 0.8f)) StreetFurniture.RoadSign(scenery, Facades.BusSign, 1.15f, 2.7f);
        using (scenery.At(5.8f, 0, 0.3f)) StreetFurniture.Bin(scenery);
        foreach (var end in (ReadOnlySpan<int>)[-1, 1])
        {
            using (scenery.At(end * 8, 0, 0.2f)) StreetFurniture.Planter(scenery, random);
            using (scenery.At(end * 13, 0, -1)) StreetFurniture.Lamp(scenery, plan.Character == CityCharacter.Downtown);
        }
    }
}
