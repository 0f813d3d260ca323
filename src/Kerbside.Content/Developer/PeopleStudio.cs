/*
 * Builds one developer scene: a floor, a step and a wall, a cast of standing figures, and a walker
 * with motion aids. Stand makes a figure for each passenger look, and the resulting previews go to
 * a Director on the camera. Walker returns the animator that Aids then hangs the ball and hand
 * target on, so it has to run first. Each frame the Director passes the key axes on, and it moves
 * the whole cast to another state when Space is pressed.
 */
namespace Kerbside.Content.Developer;

/// <summary>
/// The developer scene "People": everybody in a row, where Space tries the next animation state, and a figure to walk
/// about with the arrow keys. It also shows the small motion aids.
/// </summary>
public static class PeopleStudio
{
    private const float Spacing = 0.95f;

    public static void Register(ContentTable content) =>
        content.AddDeveloperScene("People", "Figures and their moves", Build);

    private static void Build()
    {
        new SceneObject("Sun") { Euler = new Vector3(40, 205, 0) }.Add(new Light { Colour = Colour.Hex(0xFFF4E0) });
        // Centred half its height below zero, so its top lies at 0. The step's top comes to 0.15 +
        // 0.15 = 0.3.
        Block("Floor", new Vector3(0, -0.5f, 0), new Vector3(600, 1, 600), Palette.Concrete);
        Block("Step", new Vector3(0, 0.15f, -1.6f), new Vector3(9, 0.3f, 1.4f), Palette.Sand);
        Block("Wall", new Vector3(0, 1.2f, -2.5f), new Vector3(9, 2.4f, 0.4f), Palette.Sky);

        var eye = new SceneObject("Camera") { Tag = Camera.MainTag };
        eye.SetPose(new Vector3(-0.35f, 2.4f, 9.2f), Quaternion.FromEuler(8, 180, 0));
        eye.Add(new Camera { FieldOfView = 30 });
        eye.Add(new Director { cast = [.. Look.Passengers.Select(Stand)] });
        Aids(Walker());
    }

    /// <summary>
    /// The mesh is built around zero, so the object's position is the block's centre and the
    /// collider needs just the same size. The ground layer is what lets the figures' ground search
    /// find it.
    /// </summary>
    internal static void Block(string name, Vector3 centre, Vector3 size, Colour colour)
    {
        var block = MeshBuilder.Make(mesh => mesh.Box(Vector3.Zero, size, colour)).Place(name, localPosition: centre);
        block.Layer = Layers.Ground;
        block.Add(new BoxCollider { Size = size });
    }

    private static AnimatorStatePreview Stand(Look look, int place)
    {
        var animator = Townsfolk.Figure(look, parent: null);
        // Places are half a spacing apart and alternate between two depths, so neighbours within
        // one row stand 0.95 apart. Place 0 is at x = 3.325, z = 0 and place 1 at x = 2.85, z =
        // -1.5, above the step. The height of 0.5 starts them over the step's top of 0.3, ready to
        // be set on the ground.
        animator.Owner.Position = new Vector3((7 - place) * Spacing / 2, 0.5f, place % 2 * -1.5f);
        animator.Owner.Add(
            new SetGroundPosition { groundLayer = LayerMask.Of(Layers.Ground), upOffset = 0, setTOGroundStart = true });
        return animator.Owner.Add(new AnimatorStatePreview { targetAnimator = animator });
    }

    private static Animator Walker()
    {
        var walker = new SceneObject("Walker") { Position = new Vector3(-4.1f, 0, 0) };
        var animator = Townsfolk.Figure(Look.Driver, walker);
        // These two names must match the ones the Director reads and writes each frame.
        walker.Add(new KeyAxis { Name = "Vertical", Positive = [Key.Up], Negative = [Key.Down] });
        walker.Add(new KeyAxis { Name = "Horizontal", Positive = [Key.Right], Negative = [Key.Left] });
        var mover = walker.Add<CharacterMover>();
        walker.Add(new Player { animator = animator, controller = mover, body = animator.Owner, speed = Moves.WalkingSpeed });
        return animator;
    }

    /// <summary>
    /// The walker holds up a turning, pulsing ball; one pointer follows it and another copies the first one's pitch.
    /// </summary>
    private static void Aids(Animator walker)
    {
        // The ball is a child of the figure, so it travels with the walker. The right hand aims at
        // a point 0.15 below the ball's centre.
        var ball = MeshBuilder.Make(mesh => mesh.Ball(Vector3.Zero, new Vector3(0.12f), Palette.Yellow))
            .Place("Ball", walker.Owner, new Vector3(0.3f, 1.3f, 0.35f));
        ball.Add<RotateMeat>();
        ball.Add<Pai>();
        walker.Owner.Add(
            new SetIKPosition { animator = walker, type = IkGoal.RightHand, target = ball, offset = Vector3.Down * 0.15f });

        // An end radius of 0 makes a cone that points along forward, the axis the pointer turns
        // towards the ball. One model is placed twice, and the second copy follows the first, so
        // the pointer has to exist before it.
        var arrow = MeshBuilder.Make(mesh => mesh.Cylinder(Vector3.Zero, Vector3.Forward * 0.5f, 0.1f, Palette.Red, endRadius: 0));
        var pointer = arrow.Place("Pointer", localPosition: new Vector3(-4.2f, 2.9f, -2.5f));
        pointer.Add(new AxisForward { targetTransform = ball });
        arrow.Place("Follower", localPosition: new Vector3(4.2f, 2.9f, -2.5f)).Add(new RotateFollow { target = pointer });
    }

    private sealed class Director : Component
    {
        public AnimatorStatePreview[] cast = [];

        /// <summary>
        /// Shared by the whole cast and only ever raised, so it has to be wrapped for each person's
        /// list.
        /// </summary>
        private int state;

        protected override void OnFrame()
        {
            // The axes are copied before the check for Space, because the early return would
            // otherwise leave the walker without input on nearly all frames.
            SoftAxes.Set("Vertical", Axes.Value("Vertical", raw: true));
            SoftAxes.Set("Horizontal", Axes.Value("Horizontal", raw: true));
            if (!Keyboard.WasPressed(Key.Space)) return;

            state++;
            // The remainder wraps the count to each person's own number of states: a state of 5
            // gives index 1 in a list of four and index 5 in a list of six. The count is raised
            // before use, so the first press picks index 1. A list must not be empty, since the
            // remainder would divide by zero.
            foreach (var person in cast) person.CrossState(person.stateList[state % person.stateList.Count], person.crossfadeTime);
        }
    }
}
