namespace Kerbside.Content.Cities;

/// <summary>
/// What fills the open land: trees and sheep, a park's paths and beds, a promenade's kiosks, a dock's cargo.
/// </summary>
internal static class Grounds
{
    private const float PathWidth = 3;

    public static void Add(Works works)
    {
        var plan = works.Plan;
        foreach (var planting in plan.Land.Plantings)
            works.Add(new GroundPose(planting.Position, 0), (scenery, _) =>
                Fill(scenery, plan, planting, new Random(planting.Seed)));
        foreach (var path in plan.Land.Paths)
            works.Add(path.At(path.Length / 2), (scenery, random) => Path(scenery, plan.Terrain, path, random));
    }

    private static void Fill(Scenery scenery, CityPlan plan, Planting planting, Random random)
    {
        var isReachable = plan.Bounds.Contains(planting.Position.XZ);
        var scale = random.Range(0.9f, 1.5f) * (isReachable ? 1 : 1.35f);
        switch (planting.District)
        {
            case District.Promenade:
                Promenade(scenery, plan.Character, random);
                return;
            case District.Docks:
                Cargo(scenery, random);
                return;
            case District.Meadow when plan.Character == CityCharacter.Village && random.Chance(0.45f):
                for (var i = 0; i < 3; i++) Plants.Sheep(scenery, new Vector3(random.Range(-3f, 3), 0, i * 2 - 2), random);
                return;
            case District.Meadow when plan.Character == CityCharacter.Harbour:
                Plants.Palm(scenery, Vector3.Zero, random);
                break;
            case District.Woods when random.Chance(0.45f):
                Plants.Broadleaf(scenery, Vector3.Zero, scale, random, crowns: 1);
                break;
            case var district when district == District.Woods || random.Chance(0.12f):
                Plants.Pine(scenery, Vector3.Zero, scale, random);
                break;
            default:
                Plants.Broadleaf(scenery, Vector3.Zero, scale, random, Plants.Showy(random),
                    planting.District == District.Park ? 3 : 2);
                break;
        }

        if (isReachable) Plants.Trunk(scenery, Vector3.Down);
    }

    private static void Promenade(Scenery scenery, CityCharacter character, Random random)
    {
        var (choice, colour) = (random.Next(10), random.Pick(Buildings.Accents));
        if (choice < 6)
        {
            scenery.Props.Block(Vector3.Down * 0.2f, new Vector3(4, 0.6f, 4), Palette.White, Palette.Grass);
            if (character == CityCharacter.Harbour) Plants.Palm(scenery, Vector3.Zero, random);
            else Plants.Broadleaf(scenery, Vector3.Zero, 1.1f, random, Plants.Showy(random));
            Plants.Flowers(scenery, new Vector3(1, 0.35f, 0.9f), random);
            scenery.AddSolid(Vector3.Zero, new Vector3(3.6f, 3, 3.6f));
        }
        else if (choice < 9)
        {
            for (var table = 0; table < 3; table++)
            {
                using (scenery.At(new GroundPose(Vector3.Zero, table * 120).Offset(0, 2.1f)))
                    StreetFurniture.CafeTable(scenery, colour);
            }
        }
        else
        {
            using (scenery.At(0, 0, 0, 90 * random.Next(4))) Kiosk(scenery, colour, random);
        }

        if (choice % 3 != 0) return;

        using (scenery.At(3, 0, -3)) StreetFurniture.Lamp(scenery, isModern: false);
        scenery.Glow.Tile(new Vector3(3, 0.06f, -3), new Vector2(18), CitySurfaces.LampColour.Shaded(0.4f));
    }

    private static void Kiosk(Scenery scenery, Colour colour, Random random)
    {
        var size = new Vector3(4.4f, 3.7f, 4.4f);
        var name = random.Pick(["ICE CREAM", "CAFE", "FISH & CHIPS"]);
        Buildings.Shell(scenery, Vector3.Zero, size, Palette.White);
        Buildings.Hipped(scenery, Vector3.Up * size.Y, size.XZ, 1.6f, colour);
        foreach (var yaw in (ReadOnlySpan<float>)[0, 180])
        {
            using var front = scenery.At(new GroundPose(Vector3.Zero, yaw).Offset(0, -size.Z / 2));
            scenery.Picture(0, 0.9f, new Vector2(3.6f, 1.6f), Facades.Display(1));
            scenery.Sign(0, 2.9f, 3.9f, name);
            scenery.Awning(size.X, 2.85f, colour, 1.1f);
        }
    }

    private static void Cargo(Scenery scenery, Random random)
    {
        var drums = random.Chance(0.5f) ? random.Pick(Buildings.Accents) : (Colour?)null;
        for (var i = 0; i < 6; i++)
        {
            var foot = i < 4 ? new Vector3(i % 2 * 1.5f - 0.75f, 0, i / 2 * 1.5f - 0.75f) : new Vector3(i * 1.5f - 6.75f, 1.4f, 0);
            if (drums is { } colour) scenery.Props.Cylinder(foot, foot + Vector3.Up * 1.4f, 0.6f, colour, 7);
            else StreetFurniture.Crate(scenery, foot);
        }

        scenery.AddSolid(Vector3.Zero, new Vector3(2.8f));
    }

    private static void Path(Scenery scenery, Terrain terrain, Polyline path, Random random)
    {
        Vector3 At(float distance, float right) => terrain.Surface(path.Beside(distance, right).XZ) + Vector3.Up * 0.05f;
        var cuts = Polyline.Steps(0, path.Length, 3).ToArray();
        for (var i = 1; i < cuts.Length; i++)
        {
            const float half = PathWidth / 2;
            scenery.Ground.Pave(Palette.Sand.LerpTo(Palette.Cream, 0.5f), At(cuts[i - 1], -half), At(cuts[i], -half),
                At(cuts[i], half), At(cuts[i - 1], half));
            Plants.Flowers(scenery, At(cuts[i], i % 2 == 0 ? 2.6f : -2.6f), random);
            if (i % 7 != 3) continue;

            using var frame = scenery.At(new GroundPose(At(cuts[i], 2.2f), path.PoseAt(cuts[i]).Yaw + 90));
            StreetFurniture.Bench(scenery);
            scenery.Glow.Tile(new Vector3(2, 0.1f, -1), new Vector2(16), CitySurfaces.LampColour.Shaded(0.4f));
            using (scenery.At(2, 0, 0)) StreetFurniture.Lamp(scenery, isModern: false);
        }
    }
}
