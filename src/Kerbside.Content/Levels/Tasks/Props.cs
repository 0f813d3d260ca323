/*
 * Builds the things that stand about a level and adds them to the content table by path. The cone
 * and the gate have one resource each, because they move and need parts of their own; the other
 * props are drawn into a Scenery by Draw, and Fixed turns that into an object with colliders, once
 * for each look. At gives a level record that finds the same resource again through PathOf, so
 * registering and placing have to go on sharing that method.
 */
namespace Kerbside.Content.Levels;

/// <summary>
/// The names go into resource paths and template names, so renaming a member changes its path.
/// IsFixed takes a new member for a fixed prop, so it also needs a case in Draw, where a value
/// without one draws nothing.
/// </summary>
public enum Prop { Cone, Gate, Barrier, Car, Van, Container, Planter, Crates, Drums, Tables }

/// <summary>What a level stands on a forecourt or a course. Long things run along z.</summary>
public static class Props
{
    /// <summary>How many looks each has.</summary>
    private const int Variants = 6;

    /// <summary>
    /// From the middle of the gate to each post. The trigger is twice as wide, 12 m, and each boom
    /// is 0.15 m shorter, 5.85 m, which leaves 0.3 m between the two tips.
    /// </summary>
    private const float GateReach = 6; // m

    /// <summary>
    /// Built once and shown on each cone. The pairs are radius and height, and each band starts on
    /// the ring where the last one ended, so changing one ring means changing its twin.
    /// </summary>
    private static readonly Model ConeModel = MeshBuilder.Make(mesh =>
    {
        mesh.Box(Vector3.Up * 0.04f, new Vector3(0.7f, 0.08f, 0.7f), Palette.Orange.Shaded(0.85f));
        mesh.Lathe(Palette.Orange, 8, new(0.28f, 0.08f), new(0.2f, 0.42f));
        mesh.Lathe(Palette.White, 8, new(0.2f, 0.42f), new(0.14f, 0.66f));
        mesh.Lathe(Palette.Orange, 8, new(0.14f, 0.66f), new(0.05f, 1), new(0, 1));
    });

    public static void Register(ContentTable content)
    {
        content.AddResource(PathOf(Prop.Cone), Cone);
        content.AddResource(PathOf(Prop.Gate), Gate);
        foreach (var prop in Enum.GetValues<Prop>().Where(IsFixed))
        {
            // The function runs later than this loop, and each pass has its own variable to
            // capture, so each path keeps its own look.
            foreach (var variant in Enumerable.Range(0, Variants))
                content.AddResource(PathOf(prop, variant), () => Fixed(prop, variant));
        }
    }

    /// <summary>
    /// Looks wrap round: Crates with variant 8 gives "Level/Props/Crates2", while a cone gets no
    /// number whatever the variant. The variant must not be negative, since -1 % 6 is -1 and no
    /// such path is registered.
    /// </summary>
    public static string PathOf(Prop prop, int variant = 0) => $"Level/Props/{prop}{(IsFixed(prop) ? variant % Variants : null)}";

    public static EasyPrefabNodeDataTree At(Prop prop, GroundPose pose, int variant) =>
        LevelRecord.Of(PathOf(prop, variant), prop.ToString(), pose);

    /// <summary>Draws one of the things that never move.</summary>
    public static void Draw(Scenery scenery, Prop prop, int variant)
    {
        // Seeding with the variant makes a look come out the same each time it is drawn.
        var (random, accent) = (new Random(variant), Buildings.Accents[variant % Buildings.Accents.Count]);
        var paint = Cars.Paints[variant % Cars.Paints.Count];
        switch (prop)
        {
            case Prop.Barrier: Barrier(scenery); break;
            // The remainder stays below the number of Van, so a parked car is one of the kinds
            // listed before it.
            case Prop.Car: Cars.Parked(scenery, (CarKind)(variant % (int)CarKind.Van), paint); break;
            case Prop.Van: Cars.Parked(scenery, CarKind.Van, variant % 2 == 0 ? Palette.White : accent); break;
            case Prop.Container: Buildings.Container(scenery, Vector3.Zero, accent); break;
            case Prop.Planter: Planter(scenery, random); break;
            case Prop.Crates: Crates(scenery); break;
            case Prop.Drums: Drums(scenery, accent); break;
            case Prop.Tables: Tables(scenery, accent); break;
        }
    }

    /// <summary>A bar in red and white stripes, from the origin along x.</summary>
    public static void Striped(MeshBuilder mesh, float length, Vector2 section, int stripes)
    {
        // Length is multiplied by i before the division, so no whole-number division cuts the ends
        // to zero. Stripes start red, and an odd number also ends red.
        for (var i = 0; i < stripes; i++)
            mesh.Beam(Vector3.Right * length * i / stripes, Vector3.Right * length * (i + 1) / stripes, section,
                i % 2 == 0 ? Palette.Red : Palette.White);
    }

    private static bool IsFixed(Prop prop) => prop is not (Prop.Cone or Prop.Gate);

    private static SceneObject Fixed(Prop prop, int variant)
    {
        var (root, scenery) = (LevelRecord.Template(prop.ToString()), new Scenery());
        Draw(scenery, prop, variant);
        var model = scenery.Build();
        model.AddColliders(model.Place("Model", root));
        return root;
    }

    /// <summary>Light enough to be knocked flying.</summary>
    private static SceneObject Cone()
    {
        var cone = LevelRecord.Template("Cone")
            .With(new Body { Mass = 12, Drag = 0.4f, AngularDrag = 1, CentreOfMass = Vector3.Up * 0.3f });
        cone.Layer = Layers.SmallItem;
        cone.Add(new BoxCollider { Size = new Vector3(0.5f, 1, 0.5f), Centre = Vector3.Up * 0.5f });
        ConeModel.ShowOn(cone).DrawDistance = 130;
        return cone;
    }

    /// <summary>
    /// Two booms that lift for a bus driving along z. They are not solid, so a late one never stops it.
    /// </summary>
    private static SceneObject Gate()
    {
        var gate = LevelRecord.Template("Gate");
        gate.Layer = Layers.ParkArea;
        UITween[] booms = [Boom(gate, yaw: 0), Boom(gate, yaw: 180)];
        // Reaches 9.5 m before and behind the booms, so that they begin to lift ahead of the bus.
        // The centre at half the height puts its floor on the ground.
        gate.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(2 * GateReach, 4, 19), Centre = Vector3.Up * 2 });
        return gate.With(new DoorTrigger
        {
            targetLayerName = nameof(Layers.Vehicle), openDoorTweens = booms, closeDoorTweens = booms, maxSpeed = 7,
        });
    }

    /// <summary>
    /// The yaw turns the offset as well as the post: 0 puts it at x = -6 and 180 at x = 6, each
    /// with its boom pointing to the middle. That is why one target angle of 80 degrees lifts both.
    /// </summary>
    private static UITween Boom(SceneObject gate, float yaw)
    {
        var post = MeshBuilder.Make(mesh => mesh.Box(Vector3.Up * 0.8f, new Vector3(0.8f, 1.6f, 0.8f), Palette.Yellow, 0.1f))
            .Place("Post", gate, Quaternion.FromYaw(yaw) * Vector3.Right * -GateReach, yaw);
        post.Add(new BoxCollider { Size = new Vector3(0.8f, 3, 0.8f), Material = VehicleDefaults.Wall });
        return MeshBuilder.Make(mesh => Striped(mesh, GateReach - 0.15f, new Vector2(0.14f, 0.3f), 7))
            .Place("Boom", post, Vector3.Up * 1.3f)
            .Add(new UITween
            {
                tweenType = UITween.UITweenType.uiRotate, showTargetAngle = new Vector3(0, 0, 80), ignoreTimeScale = false,
                showTime = 0.7f, hideTime = 1.2f, showEase = Ease.OutQuad, hideEase = Ease.InOutSine,
            });
    }

    private static void Barrier(Scenery scenery)
    {
        // Blocks are 1.08 m long in bays of 1.1 m, which leaves a thin seam between the colours.
        foreach (var (i, z) in Masonry.Bays(4.4f, 1.1f).Index())
            scenery.Props.Taper(Vector3.Forward * z, new Vector2(0.7f, 1.08f), new Vector2(0.26f, 1.08f), 1,
                i % 2 == 0 ? Palette.Red : Palette.White);
        scenery.AddSolid(Vector3.Zero, new Vector3(0.6f, 1.2f, 4.4f));
    }

    private static void Planter(Scenery scenery, Random random)
    {
        scenery.Props.Block(Vector3.Zero, new Vector3(2, 0.6f, 3.6f), Buildings.Stone, Palette.Grass);
        // The plants draw on one random sequence, so changing the order of these calls changes how
        // each variant looks. The height of 0.6 is the top of the block.
        Plants.Broadleaf(scenery, Vector3.Up * 0.6f, 0.55f, random, Plants.Showy(random));
        foreach (var z in (float[])[-1.1f, 1.1f]) Plants.Flowers(scenery, new Vector3(0, 0.5f, z), random);
        scenery.AddSolid(Vector3.Zero, new Vector3(2, 1.2f, 3.6f));
    }

    private static void Crates(Scenery scenery)
    {
        Vector3[] feet = [new(-0.8f, 0, -0.8f), new(0.8f, 0, -0.7f), new(-0.7f, 0, 0.8f), new(0.9f, 0, 0.9f), new(0, 1.4f, 0)];
        foreach (var foot in feet) StreetFurniture.Crate(scenery, foot);
        scenery.AddSolid(Vector3.Zero, new Vector3(3.1f, 2, 3.1f));
    }

    private static void Drums(Scenery scenery, Colour colour)
    {
        for (var i = 0; i < 6; i++)
        {
            // Whole-number division makes three rows of two: drum 3 stands at x = 0.5, z = 0.
            var foot = new Vector3(i % 2 - 0.5f, 0, i / 2 - 1);
            scenery.Props.Cylinder(foot, foot + Vector3.Up * 1.2f, 0.44f, i % 3 == 0 ? Palette.Blue : colour);
            // The band is 0.02 m wider than the drum, so that it shows outside it.
            scenery.Props.Cylinder(foot + Vector3.Up * 0.5f, foot + Vector3.Up * 0.7f, 0.46f, Palette.White);
        }

        scenery.AddSolid(Vector3.Zero, new Vector3(2, 1.2f, 3));
    }

    private static void Tables(Scenery scenery, Colour colour)
    {
        foreach (var z in (float[])[-1.6f, 1.6f])
        {
            // The offset and the turn both come from z, so the tables stand at x = -0.8 and 0.8,
            // turned -64 and 64 degrees. The frame ends with this statement, and the solid below
            // is laid in the prop's own.
            using (scenery.At(z / 2, 0, z, 40 * z)) StreetFurniture.CafeTable(scenery, colour);
        }

        scenery.AddSolid(Vector3.Zero, new Vector3(3, 1.2f, 4.4f));
    }
}
