/*
 * Sets up a yard with a show copy of each bus design and a camera that the keyboard steers. Build
 * makes the sky, ground and buses once, then hands the buses to Guide, which reads the keys each
 * frame, shows and places the buses, and aims the camera last. Guide finds the design of a bus by
 * its index, so its array must stay in the order of BusDesign.All. The paint, tyre and lamp
 * counters only grow, and are wrapped by remainder where they are used.
 */
namespace Kerbside.Content.Developer;

/// <summary>
/// The developer scene "Buses". A digit key from 1 picks a bus and 0 shows them all; V walks round it, P repaints it, T changes its
/// tyres and L tries its lamps. It is night when the clock says so.
/// </summary>
public static class BusYard
{
    private const float Spacing = 4.2f;

    public static void Register(ContentTable content) =>
        content.AddDeveloperScene("Buses", "Every bus, in every paint", Build);

    private static void Build()
    {
        // Night runs from 20:00 up to, but not including, 06:00.
        SetSky(night: Time.Now.Hour is < 6 or >= 20);
        MeshBuilder.Make(Ground).Place("Ground");

        var buses = BusDesign.All.Select(design => Resources.Require<SceneObject>("ShowBus/" + design.Key).Instantiate()).ToArray();
        var eye = new SceneObject("Camera") { Tag = Camera.MainTag };
        eye.Add(new Camera { Near = 0.1f });
        eye.Add(new Guide { buses = buses });
    }

    private static void SetSky(bool night)
    {
        var air = Atmosphere.Global;
        (air.FogStart, air.FogEnd, air.NightGlow) = (50, 220, night ? 1 : 0);
        // Only night sets these three colours; by day the atmosphere keeps the ones it already
        // has.
        if (night) (air.SkyZenith, air.SkyHorizon, air.Ambient) = (Colour.Hex(0x070D24), Colour.Hex(0x222F52), Colour.Hex(0x3A4668));
        new SceneObject("Sun") { Euler = new Vector3(44, 235, 0) }.Add(
            new Light { Colour = Colour.Hex(0xFFF4E0), Intensity = night ? 0.1f : 1 });
    }

    private static void Ground(MeshBuilder mesh)
    {
        // The lawn lies 0.03 lower than the asphalt, so that the two surfaces do not share a plane
        // where they overlap.
        mesh.Tile(Vector3.Down * 0.03f, new Vector2(800), Palette.Grass);
        mesh.Tile(Vector3.Zero, new Vector2(64, 56), Palette.Asphalt);
        // The fixed seed gives the same ring of 60 trees on each build. Adding or reordering
        // random calls changes the trees that follow.
        var random = new Random(1);
        for (var angle = 0; angle < 360; angle += 6)
        {
            using var here = mesh.At(Quaternion.FromYaw(angle) * Vector3.Forward * random.Range(46, 66),
                angle, random.Range(0.9f, 1.6f));
            mesh.Cylinder(Vector3.Zero, Vector3.Up * 2.5f, 0.25f, Palette.Wood, 5);
            mesh.Ball(Vector3.Up * 4, new Vector3(2.2f), random.Chance(0.5f) ? Palette.Leaf : Palette.Pine, 7);
        }

        using var paint = mesh.Using(Surfaces.Marking);
        // Draws one line more than there are buses, so that each stands between two. Four buses
        // give bays -2 to 2, and five give -2.5 to 2.5; dividing by 2f keeps that half.
        for (var bay = -BusDesign.All.Count / 2f; bay <= BusDesign.All.Count / 2f; bay++) mesh.Tile(new Vector3(bay * Spacing, 0, -1), new Vector2(0.12f, 14), Palette.White);
    }

    private sealed class Guide : Component
    {
        /// <summary>
        /// Where to stand, as a yaw round the bus and a height; the view after these is the driver's.
        /// </summary>
        private static readonly (float Yaw, float Height)[] Views = [(42, 2.4f), (160, 4.4f), (-115, 2.2f)];

        public SceneObject[] buses = [];

        /// <summary>
        /// Index of the bus on show, or -1 for all of them.
        /// </summary>
        private int chosen = -1;
        /// <summary>
        /// Runs from 0 to Views.Length, where the last value, one past the array, means the
        /// driver's view.
        /// </summary>
        private int view;
        private int paint;
        private int tyres;
        private int lamps;

        protected override void OnFrame()
        {
            // Relies on the digit keys having consecutive values: Digit0 minus Digit1 is -1, which
            // shows all, and Digit1 gives index 0. Picking also returns to the first view.
            for (var key = Key.Digit0; key <= Key.Digit0 + buses.Length; key++)
            {
                if (Keyboard.WasPressed(key)) (chosen, view) = (key - Key.Digit1, 0);
            }

            if (Keyboard.WasPressed(Key.V)) view = (view + 1) % (Views.Length + 1);
            // Repaint sets both livery and tyres, so each key passes the other's counter
            // unchanged.
            if (Keyboard.WasPressed(Key.P)) Repaint(++paint, tyres);
            if (Keyboard.WasPressed(Key.T)) Repaint(paint, ++tyres);
            if (Keyboard.WasPressed(Key.L)) Light(++lamps);

            for (var i = 0; i < buses.Length; i++)
            {
                buses[i].Active = chosen < 0 || chosen == i;
                // In the row, the first bus gets the highest x: five buses stand at 8.4, 4.2, 0,
                // -4.2 and -8.4. Taking half the length from 5 puts the point half a length ahead
                // of each origin at z = 5, so long and short buses line up there.
                buses[i].Position = chosen < 0 ? new Vector3(((buses.Length - 1) / 2f - i) * Spacing, 0, 5 - BusDesign.All[i].Length / 2) : Vector3.Zero;
            }

            foreach (var bus in buses) bus.Descendant("Face")!.Active = view < Views.Length;
            // Must follow the placing of the buses, because the driver's view copies the position
            // of an object inside the chosen one.
            Aim();
        }

        private void Aim()
        {
            var camera = Require<Camera>();
            // With all buses on show only the parity of view counts: even looks from positive z,
            // odd from negative z.
            if (chosen < 0)
            {
                (Owner.Position, camera.FieldOfView) = (view % 2 == 0 ? new Vector3(17, 5.5f, 29) : new Vector3(17, 7, -31), 31);
                Owner.LookAt(new Vector3(1.6f, 1.9f, view % 2 == 0 ? 2 : -3));
            }
            else if (view < Views.Length)
            {
                // The distance grows with the bus: a length of 12 gives 12 * 0.75 + 5 = 14.
                var (design, (yaw, height)) = (BusDesign.All[chosen], Views[view]);
                (Owner.Position, camera.FieldOfView) =
                    (Quaternion.FromYaw(yaw) * new Vector3(0, height, design.Length * 0.75f + 5), 36);
                // The cosine moves the target up to 1 along the bus towards the camera's end:
                // about 0.74 at yaw 42 and -0.94 at 160.
                Owner.LookAt(new Vector3(0, design.Height * 0.45f, MathF.Cos(yaw * Scalar.DegreesToRadians)));
            }
            else
            {
                Owner.SetPose(buses[chosen].Descendant("Eye")!.Position, Quaternion.FromEuler(10, 6, 0));
                camera.FieldOfView = 62;
            }
        }

        private void Repaint(int livery, int face)
        {
            foreach (var (bus, design) in buses.Zip(BusDesign.All))
            {
                var look = bus.Require<PartyBus>();
                // The remainder is taken per design, as each has its own list of liveries.
                look.body.Texture = Livery.Of(design)[livery % Livery.Of(design).Count].Paint(design);
                // Faces are numbered from 1, so the remainder is raised by one. The first press of
                // T passes 1 and asks for face 2.
                look.wheel.Texture = Tyres.Face(face % Tyres.Count + 1);
            }
        }

        private void Light(int step)
        {
            Circuit[][] trials =
                [[], [Circuit.DippedBeam, Circuit.LeftBlinker], [Circuit.MainBeam, Circuit.RightBlinker, Circuit.Brake, Circuit.Reverse]];
            foreach (var bus in buses)
            {
                // Goes through all circuits, not just those of this step, so that lamps of the
                // last step go out. A bus needs a descendant named after each Circuit value. Steps
                // 1 and 2 light lamps, and step 3 wraps to the empty set.
                foreach (var circuit in Enum.GetValues<Circuit>())
                    bus.Descendant(circuit.ToString())!.Active = trials[step % trials.Length].Contains(circuit);
            }
        }
    }
}
