using System.Collections.Concurrent;

namespace Kerbside.Content.People;

/// <summary>The fifteen passengers and the driver.</summary>
public static class Townsfolk
{
    private const float SeenFrom = 110; // m

    private static readonly ConcurrentDictionary<Look, (JointedMesh Shape, JointedMesh Sketch)> Figures = [];

    /// <summary>A little light of their own keeps faces readable in the shade of a bus and after dark.</summary>
    private static readonly Material Cloth = new() { Name = "People", Emission = Colour.Hex(0x141210) };

    private static readonly Lazy<JointedMesh> Headless = new(() => Tailor.Make(Look.Driver, without: Skeleton.Head));

    private static readonly Lazy<Model> DriversHead = new(() =>
        Tailor.Piece(Look.Driver, Skeleton.Head) with { Materials = [Cloth] });

    /// <summary>Each hangs from a hand.</summary>
    private static readonly Lazy<Model[]> Luggage = new(() =>
    [
        MeshBuilder.Make(mesh => Bag(mesh, new Vector3(0.08f, 0.24f, 0.34f), Palette.Wood)),
        MeshBuilder.Make(mesh => Bag(mesh, new Vector3(0.11f, 0.27f, 0.24f), Palette.Coral)),
        MeshBuilder.Make(mesh =>
            mesh.Cylinder(new Vector3(0, -0.06f, -0.14f), new Vector3(0, -0.06f, 0.2f), 0.03f, Palette.White, sides: 5)),
    ]);

    public static void Register(ContentTable content) => content.AddResource(PeoplePrefabLoader.ResourcePath, () =>
        new SceneObject(PeoplePrefabLoader.ResourcePath)
            .Add(new PeoplePrefabLoader { dancePeoplePrefabList_Student = [.. Look.Passengers.Select(Passenger)] }));

    /// <summary>
    /// Seats the driver, with a hand on each side of the wheel's rim. Returns the head, which the cab view has to hide.
    /// </summary>
    /// <param name="seat">On the floor under the hips, facing forward.</param>
    /// <param name="wheel">Turns about its z axis, which points at the driver.</param>
    /// <param name="rim">The wheel's radius.</param>
    internal static SceneObject Driver(SceneObject seat, SceneObject wheel, float rim)
    {
        var animator = Figure(Look.Driver, seat, new Moves(Look.Driver.Scale).Driver);
        var grips = wheel.Parent!.AddChild("Grips");
        grips.Add(new WheelGrip { wheel = wheel });

        IKConfigure Hand(IkGoal hand, int side)
        {
            var grip = grips.AddChild(hand.ToString(), new Vector3(-side * rim * 0.95f, -0.005f, 0.025f));
            grip.LocalRotation = Quaternion.FromEuler(0, 0, 180);
            return new IKConfigure { ikActive = true, targetIk = hand, targetTransform = grip };
        }

        animator.Owner.Add<DriverMan>();
        animator.Owner.Add(
            new AnimatorIKControl { animator = animator, iKConfigures = [Hand(IkGoal.LeftHand, -1), Hand(IkGoal.RightHand, 1)] });

        var body = animator.Owner.GetInChildren<JointedRenderer>()!;
        (body.Shape, body.Sketch, body.CastsShadows) = (Headless.Value, null, false);
        return DriversHead.Value.Place("Face", animator.Joints[Skeleton.Head]);
    }

    internal static Animator Figure(Look look, SceneObject? parent, AnimationClip[]? clips = null)
    {
        var person = new SceneObject(look.Name, parent);
        var figure = new SceneObject("Figure", person) { LocalScale = new Vector3(look.Scale) };
        var joints = Skeleton.Build(figure);
        var (shape, sketch) = Figures.GetOrAdd(look, static look => (Tailor.Make(look), Tailor.Make(look, isSketch: true)));
        figure.Add(new JointedRenderer
        {
            Shape = shape,
            Sketch = sketch,
            Material = Cloth,
            Joints = joints,
            Reach = new Bounds(new Vector3(-0.7f, 0, -0.7f), new Vector3(0.7f, 2, 0.7f)),
            DrawDistance = SeenFrom,
        });
        return person.Add(
            new Animator { Joints = joints, Limbs = Skeleton.Limbs(joints), Clips = clips ?? new Moves(look.Scale).Passenger });
    }

    private static DancePeople Passenger(Look look)
    {
        var animator = Figure(look, parent: null);
        var things = Array.ConvertAll(Luggage.Value, model => model.Place("Luggage", animator.Joints[Skeleton.Hand(-1)]));
        foreach (var thing in things)
        {
            // Aboard, it goes unseen under the roof with the rider who holds it.
            var shown = thing.Require<MeshRenderer>();
            (thing.Active, shown.DrawDistance, shown.InsideCabin) = (false, SeenFrom / 3, true);
        }

        animator.Owner.Add(new RandomObjectInHand { inHandObjects = things, pesent = 35 });
        var person = animator.Owner.Add(new DancePeople
        {
            idleGuestuerName = Moves.Fidgets,
            idleSitAnimName = Moves.BenchStates,
            helloAudio = ["PeopleHello"],
            byeAudio = ["PeopleBye"],
            groundLayer = LayerMask.Of(Layers.Ground),
            walkForwardSpeed = Moves.WalkingSpeed,
            walkUpSpeed = 0.85f,
            detectAdvanceTime = 0.24f,

            // No less than the turning circle's radius when hurried, or a walker could orbit a point for ever.
            thresholdValue = 0.35f,
            finishGetOnTweenTime = 0.7f,
            finishGetOffTweenTime = 0.5f,
        });
        person.Owner.Add(new ShadedInside { Person = person, Figure = person.Owner.GetInChildren<JointedRenderer>()! });
        return person;
    }

    private static void Bag(MeshBuilder mesh, Vector3 size, Colour colour)
    {
        mesh.Box(Vector3.Down * (0.12f + size.Y / 2), size, colour);
        mesh.Pipe(Palette.Charcoal, 0.01f, [new(0, -0.13f, -0.06f), new(0, -0.05f, 0), new(0, -0.13f, 0.06f)], sides: 3);
    }
}
