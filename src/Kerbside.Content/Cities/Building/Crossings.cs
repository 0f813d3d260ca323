namespace Kerbside.Content.Cities;

/// <summary>
/// Bridges, and what lies over the underpass. Its tube is a spline's mesh: see <see cref="CityOutlines"/>.
/// </summary>
internal static class Crossings
{
    /// <summary>The underpass's outside, in metres; it reaches a little below the road.</summary>
    public static readonly Vector2 TubeSize = new(21, 13);

    /// <summary>Metres from the road to the tube's axis.</summary>
    public const float TubeAxis = 3.8f;

    private const float TubeTop = 10.3f;

    public static void Add(Works works)
    {
        foreach (var street in works.Plan.Streets)
        {
            foreach (var span in street.Bridges)
                works.Add(street.Centre.At(span.Middle), (scenery, _) => Bridge(scenery, works.Plan, street, span));
            if (street.Underpass is not { } covered) continue;

            works.Add(street.Centre.PoseAt(covered.Middle), (scenery, random) =>
                Cover(scenery, works.Plan, covered.Length, random));
            works.Add(street.Centre.At(covered.Middle), (scenery, _) => TubeLights(scenery, street, covered));
        }
    }

    private static void Bridge(Scenery scenery, CityPlan plan, Street street, Stretch span)
    {
        const int slicesPerArch = 8;
        var arches = Math.Max((int)(span.Length / 22), 1);
        var cuts = Polyline.Steps(span.From, span.To, span.Length / (arches * slicesPerArch) + 0.01f).ToArray();
        var stone = plan.Character == CityCharacter.Harbour ? Palette.White : Buildings.Stone;
        foreach (var side in (int[])[1, -1])
        {
            Vector3 Deck(int cut) => street.Centre.Beside(cuts[cut], side * (Street.BackOffset + 0.2f));
            Vector3 Soffit(int cut) => Deck(cut) with
            {
                Y = float.Lerp(Terrain.WaterLevel - 0.5f, Deck(cut).Y - 0.5f,
                MathF.Sqrt(MathF.Sin(cut % slicesPerArch * MathF.PI / slicesPerArch)))
            };
            for (var i = 1; i < cuts.Length; i++)
            {
                scenery.Bulk.Cloth(stone.Shaded(0.9f), Soffit(i - 1), Deck(i - 1), Deck(i), Soffit(i));
                scenery.Bulk.Beam(Deck(i - 1) + Vector3.Up * 0.4f, Deck(i) + Vector3.Up * 0.4f, new Vector2(0.5f, 1.3f), stone);
                scenery.Props.Beam(Deck(i - 1) + Vector3.Up * 1.1f, Deck(i) + Vector3.Up * 1.1f,
                    new Vector2(0.7f, 0.16f), Buildings.Terracotta);
                using (scenery.At(new GroundPose((Deck(i - 1) + Deck(i)) / 2, (Deck(i) - Deck(i - 1)).Heading)))
                    scenery.AddSolid(Vector3.Down, new Vector3(0.6f, 3.5f, cuts[i] - cuts[i - 1] + 0.1f));
            }

            for (var i = 0; i < cuts.Length; i += slicesPerArch)
            {
                using var frame = scenery.At(new GroundPose(Deck(i), street.Centre.DirectionAt(cuts[i]).Heading));
                scenery.Bulk.Block(new Vector3(side * 0.4f, -9, 0), new Vector3(1.5f, 10.7f, 1.8f), stone);
                scenery.Bulk.Taper(new Vector3(side * 0.4f, 1.7f, 0), new Vector2(1.8f, 2.1f),
                    Vector2.Zero, 0.7f, Buildings.Terracotta);
            }
        }

        if (plan.Character == CityCharacter.Downtown) Bowstrings(scenery, street, span);
    }

    private static void Bowstrings(Scenery scenery, Street street, Stretch span)
    {
        const int hangers = 12;
        var paint = Buildings.Accents[Scalar.Wrap((int)(street.Centre.At(0).Z / 180 + 10), 4)];
        Vector3 Bow(int i, int side, float rise = 17) =>
            street.Centre.Beside(float.Lerp(span.From, span.To, (float)i / hangers), side * (Street.BackOffset + 0.3f))
            + Vector3.Up * (1 + rise * MathF.Sin(i * MathF.PI / hangers));
        for (var i = 1; i <= hangers; i++)
        {
            foreach (var side in (ReadOnlySpan<int>)[1, -1])
            {
                scenery.Bulk.Beam(Bow(i - 1, side), Bow(i, side), new Vector2(0.9f, 1.1f), paint);
                using (scenery.Bulk.Using(CitySurfaces.Lantern))
                    scenery.Bulk.Pole(Bow(i, side, 0), Bow(i, side).Y - Bow(i, side, 0).Y, 0.09f, Palette.White, 3);
            }

            if (i is >= 3 and <= hangers - 3) scenery.Bulk.Beam(Bow(i, 1), Bow(i, -1), new Vector2(0.5f), paint);
        }
    }

    private static void Cover(Scenery scenery, CityPlan plan, float length, Random random)
    {
        foreach (var yaw in (ReadOnlySpan<float>)[0, 180])
        {
            using (scenery.At(new GroundPose(Vector3.Zero, yaw).Offset(0, -length / 2)))
                Portal(scenery, plan.Character == CityCharacter.Downtown);
        }

        foreach (var side in (ReadOnlySpan<int>)[1, -1])
            scenery.AddSolid(new Vector3(side * 25, -3, 0), new Vector3(29, 9, length));
        if (plan.Character == CityCharacter.Downtown) RailwayStation(scenery, length, random);
        else Mound(scenery, length, random);
    }

    private static void Portal(Scenery scenery, bool isSquare)
    {
        var (mesh, stone, half) = (scenery.Bulk, isSquare ? Palette.Brick : Buildings.Stone, TubeSize.X / 2);
        mesh.Box(new Vector3(0, TubeTop, -0.2f), new Vector3(2 * half + 2, 3.4f, 1.6f), stone);
        mesh.Box(new Vector3(0, TubeTop + 1.8f, -0.2f), new Vector3(2 * half + 3, 0.5f, 2.2f), Palette.White);
        mesh.BothSides(() =>
        {
            mesh.Block(new Vector3(half - 0.2f, -4, -0.2f), new Vector3(2.6f, TubeTop + 4, 1.8f), stone.Shaded(1.06f));
            mesh.Beam(new Vector3(half - 1.2f, 6, -0.2f), new Vector3(half - 4.6f, 9.2f, -0.2f),
                new Vector2(1.4f, 1.6f), stone.Shaded(1.06f));
            mesh.Face(stone.Shaded(0.92f), new(half, -4, 0), new(half, TubeTop, 0),
                new(40, isSquare ? TubeTop : -1, 0), new(40, -4, 0));
        });
        foreach (var x in Masonry.Bays(12, 1.2f))
            scenery.Props.Panel(new Vector3(x, TubeTop - 1.4f, -1.05f), new Vector2(1.2f, 0.5f),
                (int)MathF.Floor(x / 1.2f) % 2 == 0 ? Palette.Yellow : Palette.Charcoal);
    }

    private static void Mound(Scenery scenery, float length, Random random)
    {
        Vector2[] profile = [new(0, TubeTop + 1.2f), new(TubeSize.X / 2, TubeTop), new(40, -1), new(44, -5)];
        Vector3 At(int point, float z, float swell) =>
            new Vector3(profile[point].X * (1 + swell * 0.1f), profile[point].Y + (point < 2 ? swell * 4 : 0), z);
        scenery.Bulk.BothSides(() =>
        {
            foreach (var end in (ReadOnlySpan<float>)[-length / 2, length / 2])
            {
                for (var i = 1; i < profile.Length; i++)
                    scenery.Bulk.Pave(Palette.Grass.LerpTo(Palette.Leaf, 0.4f), At(i - 1, end, 0),
                        At(i, end, 0), At(i, 0, 1), At(i - 1, 0, 1));
            }
        });

        for (var tree = 0; tree < 18; tree++)
        {
            var x = random.Range(-32f, 32);
            var height = Scalar.Lerp(TubeTop + 0.6f, -1, (MathF.Abs(x) - TubeSize.X / 2) / 29.5f);
            Plants.Pine(scenery, new Vector3(x, height + 0.3f, random.Range(4 - length / 2, length / 2 - 4)),
                random.Range(0.9f, 1.3f), random);
        }
    }

    private static void RailwayStation(Scenery scenery, float length, Random random)
    {
        scenery.Bulk.Box(Vector3.Up * (TubeTop + 0.3f), new Vector3(81, 0.8f, length + 0.6f), Palette.Cream);
        foreach (var side in (ReadOnlySpan<int>)[1, -1])
        {
            var (foot, size) = (new Vector3(side * 25.6f, 0, 0), new Vector3(28.6f, TubeTop, length - 0.1f));
            scenery.Bulk.Walls(foot, size, Palette.Brick);
            scenery.WindowsAround(foot + Vector3.Up * 0.5f, size.XZ + new Vector2(0.1f), 3, WindowStyle.Tall,
                random, skip: side > 0 ? 1 : 3, gap: 1.6f);
        }

        var (hall, plan) = (Vector3.Up * (TubeTop + 0.7f), new Vector2(56, length - 8));
        scenery.Bulk.Walls(hall, new Vector3(plan.X, 7, plan.Y), Palette.Cream);
        scenery.WindowsAround(hall + Vector3.Up * 0.5f, plan, 2, WindowStyle.Tall, random, gap: 1.2f);
        using (scenery.Bulk.At(hall + Vector3.Up * 7, 90))
            scenery.Bulk.Gable(Vector3.Zero, new Vector2(plan.Y, plan.X), 11, Palette.Teal, Palette.Cream, 1);
        scenery.Trim.OnWalls(hall, plan, (wall, _) =>
        {
            if (wall % 2 == 0) scenery.Picture(0, 8.5f, new Vector2(6), Facades.Clock);
        });
    }

    private static void TubeLights(Scenery scenery, Street street, Stretch covered)
    {
        foreach (var distance in Masonry.Bays(covered.Length, 9).Select(bay => covered.Middle + bay))
        {
            using (scenery.Props.Using(Surfaces.Shining))
            {
                foreach (var offset in (ReadOnlySpan<float>)[-6, 6])
                    scenery.Props.Beam(Lit(distance - 1.5f, offset), Lit(distance + 1.5f, offset),
                        new Vector2(0.4f, 0.3f), CitySurfaces.LampColour);
            }

            Roadside.LightPool(scenery, street, distance, 0, 0.22f);
        }

        Vector3 Lit(float distance, float offset) => street.Centre.Beside(distance, offset) + Vector3.Up * 8.7f;
    }
}
