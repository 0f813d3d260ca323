/*
 * Sets up one small station for each group of helper components, with the fields they need filled
 * in code. Build makes the light, the camera and the ground, then calls the station methods, which
 * do not depend on each other except that Trackers follows the car returned by OldTraffic. Block
 * makes nearly all the solid shapes. Lifetimes fetches the ball resource, so Register has to have
 * added it before the scene is built.
 */
using Kerbside.Content.Cities;
using Kerbside.Game.Tools;

namespace Kerbside.Content.Developer;

/// <summary>
/// The developer scene "SceneAids": the scene aids and the older traffic parts at work. A and D steer the tractor.
/// </summary>
public static class SceneAids
{
    private const string BallPath = "Developer/Ball";

    public static void Register(ContentTable content)
    {
        content.AddDeveloperScene("SceneAids", "Scene aids and the older traffic", Build);
        content.AddResource(BallPath, () =>
            MeshBuilder.Make(mesh => mesh.Ball(Vector3.Up, Vector3.One, Palette.Plum, 12)).Place("Ball"));
    }

    private static void Build()
    {
        new SceneObject("Sun") { Euler = new Vector3(48, 30, 0) }.Add<Light>();
        var camera = new SceneObject("Camera")
        {
            Tag = Camera.MainTag, Position = new Vector3(0, 9, -20),
            Euler = Vector3.Right * 18
        };
        camera.Add<Camera>();
        // The Crates object is put on this same layer, so the two settings belong together.
        camera.Add<CameraCullByDistanceWithLayer>().cullDistance[Layers.SmallItem] = 60;

        // The foot is at -1 and the block is 1 high, which puts its top at zero. The collider's
        // centre is raised by half a unit to match, since a block's origin is at its foot.
        var ground = Block("Ground", Vector3.Down, new Vector3(800, 1, 800), Palette.Grass);
        ground.Add(new BoxCollider
        {
            Size = new Vector3(800, 1, 800), Centre = Vector3.Up / 2,
            Material = new PhysicsMaterial("Ice", Friction: 0)
        });
        ground.Add<SetGameObjectLayer>();

        Trackers(OldTraffic());
        Crates();
        Lamp();
        Mirror();
        Lifetimes();
        Tractor();
    }

    /// <summary>
    /// Raises the box by half its height, so the position given is that of the foot. A child placed
    /// at the height of its parent therefore rests on top of it.
    /// </summary>
    private static SceneObject Block(string name, Vector3 foot, Vector3 size, Colour colour, SceneObject? parent = null) =>
        MeshBuilder.Make(mesh => mesh.Box(Vector3.Up * size.Y / 2, size, colour, 0.08f)).Place(name, parent, foot);

    private static SceneObject OldTraffic()
    {
        Spline.Through("Road", null, [new(14, 0, -10), new(14, 0, 300)]).Owner.Add<SplineRoadMaker>().GetRequireComponent();
        var car = Block("OldCar", new Vector3(14, 0, -10), new Vector3(1.8f, 1.3f, 4), Palette.Red);
        car.Add(new Body { Mass = 1000 });
        // Repeats the block's size, with the centre at 1.3 / 2 = 0.65; change the size in both
        // places.
        car.Add(new BoxCollider { Size = new Vector3(1.8f, 1.3f, 4), Centre = Vector3.Up * 0.65f });
        car.Add(new AICar { point = new SceneObject("RoadPoint") { Position = new Vector3(14, 0, 40) }.Add<RoadPoint>() });
        return car;
    }

    private static void Trackers(SceneObject car)
    {
        var twin = Block("Twin", default, Vector3.One, Palette.Blue);
        // Reset comes after the target and the flags are set, so that it works with these values.
        twin.Add(new TransformTrack { targetTrackPositionTransform = car, trackPositionFlag = new Vector3(-1, 0, 1) }).Reset();
        var middle = Block("Middle", default, new Vector3(0.6f), Palette.Yellow);
        middle.Add(new TransformCenterPositionTrack { itemList = [car, twin], centerTransform = middle });
    }

    private static void Crates()
    {
        var crates = new SceneObject("Crates") { Layer = Layers.SmallItem };
        foreach (var x in Masonry.Bays(20, 2))
        {
            Block("Crate", new Vector3(x, 0, 10), Vector3.One, Palette.Sand, crates)
                .Add(new TransformAdjustRandom
                {
                    targetProperties = TransformProperties.Rotaition,
                    randomEndValue = Vector3.Up * 90
                });
        }

        // The crates have to be children by now, because Reset thins out what it finds. The meshes
        // are gathered after that, and gathered before SetDontCast deals with them.
        crates.Add(new RandomDestroy { keepCount = 6 }).Reset();
        var shadows = crates.Add<SetDonCastShadow>();
        shadows.GetBodyMesh();
        shadows.SetDontCast();
    }

    private static void Lamp()
    {
        var post = Block("Lamp", new Vector3(-9, 0, 0), new Vector3(0.2f, 4, 0.2f), Palette.Navy);
        var light = post.AddChild("Light",
            Vector3.Up * 3).Add(new Light { Kind = LightKind.Point, Colour = Palette.Orange, Intensity = 3 });
        post.Add(new LampCull { light = light });
    }

    /// <summary>A cube whose sides show what lies in front of them.</summary>
    private static void Mirror()
    {
        // One instance is shared by the mesh and by the component that updates it, which is how
        // the rendered picture reaches the cube's sides.
        var glass = new Material { Name = "Mirror", Unlit = true };
        var mirror = MeshBuilder.Make(mesh =>
        {
            mesh.Material = glass;
            foreach (var (face, way) in Cubemap.Faces.Index())
            {
                // A panel at Back * 2 would lie on the side opposite to the face's direction. The
                // half turn brings it round to the side that the face looks at, and six panels of
                // 4 at a distance of 2 close into a cube.
                using (mesh.At(Vector3.Zero, way * Quaternion.FromYaw(180)))
                    mesh.Panel(Vector3.Back * 2, new Vector2(4), Colour.White, Cubemap.AreaOf(face));
            }
        }).Place("Mirror", localPosition: new Vector3(-4, 2.5f, 2));
        mirror.Layer = Layers.Item;
        // Leaves out the layer that the cube was just given, or the camera at its centre would see
        // the cube from inside. It is disabled so that it does not draw as a second scene camera.
        var eye = mirror.Add(new Camera { Enabled = false, Sees = LayerMask.AllExcept(Layers.Item) });
        mirror.Add(new RenderSkyboxCubemap
        {
            useRealtimeReflection = true, renderCamera = eye, targetMaterials = [glass],
            targetProprotyNames = ["Texture"]
        });
    }

    private static void Lifetimes()
    {
        var stand = Block("Stand", new Vector3(7, 0, 0), new Vector3(2, 1, 2), Palette.Orange);
        stand.Add(new DelayDistroy { dalaySecond = 5 });
        // Begins as a child of the stand, whose delay is set to 5, and rests on its top at height
        // 1.
        Block("Stays", Vector3.Up, Vector3.One, Palette.Teal, stand).Add<SetParent>();
        new SceneObject("Placeholder")
        {
            Position = new Vector3(3, 0,
            2)
        }.Add(new Replace { replaceObj = Resources.Require<SceneObject>(BallPath) });
        new SceneObject("Survivor").Add<Dontde>();
    }

    private static void Tractor()
    {
        var tractor = Block("Tractor", new Vector3(0, 0, -6), new Vector3(1.6f, 2, 1.6f), Palette.Leaf);
        Block("Bonnet", Vector3.Up * 0.6f, new Vector3(1.1f, 2.6f, 1), Palette.Yellow, tractor).Add<TLJHear>();
        tractor.Add<SoftSteering>();
    }

    private sealed class SoftSteering : Component
    {
        /// <summary>
        /// Sets the axis in each frame, so that it returns to zero when the keys are released. D
        /// wins when both are held.
        /// </summary>
        protected override void OnFrame() =>
            SoftAxes.Set("Horizontal", Keyboard.IsHeld(Key.D) ? 1 : Keyboard.IsHeld(Key.A) ? -1 : 0);
    }
}
