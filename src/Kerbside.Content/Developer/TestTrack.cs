/*
 * Lays out a driving course from fixed coordinates and registers it together with the test
 * vehicle. Build makes ground and obstacles first, then the camera rig that both the cab and the
 * garage need, and last the garage, whose OnStart drops the first vehicle. Slab is the common
 * helper for box-shaped ground and puts its result on the Ground layer. The asphalt, sand and
 * painted terrain have their tops at height 0, so wheels pass between them without a step.
 */
namespace Kerbside.Content.Developer;

/// <summary>
/// The developer scene "TestTrack": every kind of ground and obstacle, laid out around a start that faces +z.
/// </summary>
public static class TestTrack
{
    public static void Register(ContentTable content)
    {
        content.AddDeveloperScene("TestTrack", "Drive any bus over any ground", Build);
        // TestTrackGarage asks for the mule by this path, so its key depends on this entry.
        content.AddResource(TestMule.Path, TestMule.Build);
    }

    private static void Build()
    {
        new SceneObject("Sun") { Euler = new Vector3(48, 140, 0) }.Add(new Light { Colour = Colour.Hex(0xFFF4E0) });
        LayGround();
        BuildHill(new Vector3(-25, 0, 30));
        Slab("Kerb", new Vector3(-12, 0.075f, 40), new Vector3(8, 0.15f, 20), Palette.Concrete, VehicleDefaults.Asphalt);
        // Slab returns the object, which lets the wall swap the Ground layer for Build.
        Slab("Wall", new Vector3(15, 1.5f, 40), new Vector3(14, 3, 1), Palette.Brick, VehicleDefaults.Wall).Layer = Layers.Build;
        // Eight cones, 22 apart from z = 70 to z = 224, which leaves 36 clear before the pavement
        // at 260.
        for (var i = 0; i < 8; i++) PlaceCone(new Vector3(0, 0, 70 + 22 * i));
        LayKerbside(new Vector3(0, 0, 260));

        var rig = CameraRig.Build();
        TestTrackCab.Build(rig);
        new SceneObject("Garage").Add(new TestTrackGarage { Camera = rig });
    }

    private static void LayGround()
    {
        // The grass top lies at -1.02 + 1 = -0.02, just under the other surfaces, so it does not
        // share a plane with them where they overlap.
        Slab("Grass", new Vector3(0, -1.02f, 0), new Vector3(3000, 2, 3000), Palette.Grass, VehicleDefaults.Grass);
        // Covers x from -35 to 35 and z from -60 to 340; the sand and the terrain both begin at
        // its edge, x = 35.
        Slab("Asphalt", new Vector3(0, -0.5f, 140), new Vector3(70, 1, 400), Palette.Asphalt, VehicleDefaults.Asphalt);
        Slab("Sand", new Vector3(55, -0.5f, 30), new Vector3(40, 1, 60), Palette.Sand, VehicleDefaults.Sand);
        LayPaintedTerrain(new Vector3(35, 0, 70));
        MeshBuilder.Make(mesh =>
        {
            mesh.Material = Surfaces.Marking;
            // Steps of 8 run from -55 to 329. The yellow tiles are 8 long and join into an
            // unbroken line, while the white ones are 3 long and leave gaps of 5.
            for (var z = -55; z < 335; z += 8)
            {
                mesh.BothSides(() => mesh.Tile(new Vector3(1.75f, 0, z), new Vector2(0.15f, 3), Palette.White));
                mesh.BothSides(() => mesh.Tile(new Vector3(33, 0, z), new Vector2(0.3f, 8), Palette.Yellow));
            }
        }).Place("Markings");
    }

    /// <summary>One mesh whose three strips are told apart by a splat map.</summary>
    private static void LayPaintedTerrain(Vector3 corner)
    {
        Colour[] strips = [Palette.Steel, Palette.Leaf, Palette.Sand];
        var model = MeshBuilder.Make(mesh =>
        {
            for (var i = 0; i < strips.Length; i++) mesh.Tile(new Vector3(20, 0, 10 + 20 * i), new Vector2(40, 20), strips[i]);
        });
        var terrain = model.Place("Terrain", localPosition: corner);
        terrain.Layer = Layers.Ground;
        terrain.Add(new MeshCollider { Mesh = model.Mesh, Material = VehicleDefaults.Terrain });
        // The collider has a single material, so the strips differ to the wheels only through
        // these weights. Entry i belongs to strip i, and the size must stay equal to the mesh's 40
        // by 60: the middle strip covers local z 20 to 40.
        terrain.Add(new SplatMap { Size = new Vector2(40, 60), Weights = new[,] { { Vector4.UnitX, Vector4.UnitY, Vector4.UnitZ } } });
    }

    /// <summary>A ten per cent climb, a level top and the way down.</summary>
    private static void BuildHill(Vector3 foot)
    {
        // Both edges use one profile, so their points pair up for the loft. From the foot given in
        // Build, the hill covers x -30 to -20 and z 30 to 110.
        Vector3[] Side(float x) => [new(x, 0, 0), new(x, 3, 30), new(x, 3, 50), new(x, 0, 80)];
        var model = MeshBuilder.Make(mesh => mesh.Loft(Palette.Steel, Side(-5), Side(5)));
        var hill = model.Place("Hill", localPosition: foot);
        hill.Layer = Layers.Ground;
        hill.Add(new MeshCollider { Mesh = model.Mesh, Material = VehicleDefaults.Asphalt });
    }

    /// <summary>A pavement across the road with one of every kind of kerbside thing on it, a metre from its edge.</summary>
    private static void LayKerbside(Vector3 edge)
    {
        var kinds = Enum.GetValues<Obstacle>();
        Slab("Pavement", edge + new Vector3(0, Street.KerbHeight / 2, 4), new Vector3(70, Street.KerbHeight, 8), Palette.Concrete,
            VehicleDefaults.Asphalt);
        // Centres the row on the road whatever the number of kinds: four stand at -15, -5, 5 and
        // 15. The pavement is 70 wide, so a row of eight would already reach its ends.
        for (var i = 0; i < kinds.Length; i++)
            Obstacles.Place(kinds[i], edge + new Vector3((i - (kinds.Length - 1) / 2f) * 10, Street.KerbHeight, 1));
    }

    private static SceneObject Slab(string name, Vector3 centre, Vector3 size, Colour colour, PhysicsMaterial material)
    {
        // Mesh and collider share size and centre, so the top is at centre.Y + size.Y / 2.
        var slab = MeshBuilder.Make(mesh => mesh.Box(Vector3.Zero, size, colour)).Place(name, localPosition: centre);
        slab.Layer = Layers.Ground;
        return slab.Add(new BoxCollider { Size = size, Material = material }).Owner;
    }

    /// <summary>
    /// The position is the foot of the cone: base, cylinder and collider all start at height 0 and
    /// the collider is 1 high. The Body lets a vehicle knock it over.
    /// </summary>
    private static void PlaceCone(Vector3 position)
    {
        var cone = MeshBuilder.Make(mesh =>
        {
            mesh.Box(Vector3.Up * 0.04f, new Vector3(0.6f, 0.08f, 0.6f), Palette.Charcoal);
            mesh.Cylinder(Vector3.Zero, Vector3.Up, 0.24f, Palette.Orange, endRadius: 0.04f);
        }).Place("Cone", localPosition: position);
        cone.Layer = Layers.SmallItem;
        cone.Add(new BoxCollider { Centre = Vector3.Up * 0.5f, Size = new Vector3(0.5f, 1, 0.5f) });
        cone.Add(new Body { Mass = 8, Drag = 0.3f });
    }
}
