namespace Kerbside.Content.Cities;

/// <summary>
/// Life in the sky: birds that wheel over the landmarks, and balloons that drift round above the roofs.
/// </summary>
internal static class Airspace
{
    public static void Add(Works works)
    {
        var plan = works.Plan;
        foreach (var mark in plan.Landmarks.Where((_, index) => index % 2 == 0))
            works.Add(Premises.PoseOf(plan, mark), (scenery, random) =>
                scenery.AddRotor(Vector3.Up * 30, Vector3.Up, 16, mesh => Flock(mesh, random)));
        if (plan.Character == CityCharacter.Downtown) return;

        foreach (var junction in plan.Junctions.Where((_, index) => index % 3 == 0))
            works.Add(new GroundPose(junction.Position, 0), (scenery, random) =>
                scenery.AddRotor(Vector3.Up * 62, Vector3.Up, 0.7f, mesh => Balloon(mesh, random)));
    }

    private static void Flock(MeshBuilder mesh, Random random)
    {
        for (var bird = 0; bird < 7; bird++)
        {
            var place = new GroundPose(Vector3.Zero, random.Range(0, 200f)).Offset(-random.Range(18, 36f),
                0, up: random.Range(-7f, 5));
            using var frame = mesh.At(place.Position, place.Rotation * Quaternion.FromEuler(0, 0, -20));
            mesh.BothSides(() =>
            {
                mesh.Cloth(Palette.White, new(0, 0, -0.35f), new(0, 0, 0.4f), new(0.6f, 0.3f, 0.25f), new(0.6f, 0.3f, -0.1f));
                mesh.Cloth(Palette.Concrete, new(0.6f, 0.3f, -0.1f), new(0.6f, 0.3f, 0.25f), new(1.4f, 0.1f, -0.2f));
            });
        }
    }

    private static void Balloon(MeshBuilder mesh, Random random)
    {
        Vector2[] envelope = [new(1.2f, 3), new(5.4f, 8.5f), new(7, 12.5f), new(6.2f, 16), new(3.6f, 18.5f), new(0, 19.3f)];
        var colour = random.Pick(Buildings.Accents);
        using var frame = mesh.At(Quaternion.FromYaw(random.Range(0, 360f)) * Vector3.Forward * 110);
        for (var band = 1; band < envelope.Length; band++)
            mesh.Lathe(band % 2 == 0 ? Palette.Cream : colour, 12, envelope[band - 1], envelope[band]);
        mesh.Box(Vector3.Up * 0.6f, new Vector3(1.6f, 1.2f, 1.6f), Palette.Wood);
        mesh.BothSides(() => mesh.Beam(new Vector3(0.7f, 1, 0), new Vector3(1.2f, 3, 0), new Vector2(0.1f), Palette.Charcoal));
    }
}
