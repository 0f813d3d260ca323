/*
 * Composes a small street with test objects, lights, particles and a live monitor, so that a fault
 * in one drawing feature shows up by eye. Build asks the clock once and passes the answer to the
 * sky and the lamps, so all of them agree on day or night. The static methods that take a
 * MeshBuilder each fill one mesh, switching materials with Using. Afterwards the Keys component on
 * the camera answers the keyboard, and it relies on the Camera and CameraBlur added beside it.
 */
namespace Kerbside.Content.Developer;

/// <summary>
/// The developer scene "Renderer": one of everything that can be drawn. It is night when the clock says so.
/// </summary>
public static class RenderShowcase
{
    public static void Register(ContentTable content) =>
        content.AddDeveloperScene("Renderer", "Every feature of the renderer", Build);

    private static void Build()
    {
        // True from 20:00 to 5:59, so 19 and 6 already count as day. It is read once, and a scene
        // left open does not change over.
        var night = Time.Now.Hour is < 6 or >= 20;
        SetSky(night);
        MeshBuilder.Make(Ground).Place("Ground");
        MeshBuilder.Make(Street).Place("Street");
        MeshBuilder.Make(Materials).Place("Materials", localPosition: new Vector3(0, 0, 2));
        Lamp(new Vector3(5.5f, 0, 4), night);

        var eye = new SceneObject("Camera") { Tag = Camera.MainTag, Position = new Vector3(0, 3.2f, -9), Euler = new Vector3(4, 0, 0) };
        eye.Add<Camera>();
        // Added switched off, so the scene starts sharp. Keys fetches it with Require, so it has
        // to stay on the same object.
        eye.Add(new CameraBlur { Enabled = false });
        eye.Add<Keys>();
        Monitor();
        Ui.Canvas("Keys", CanvasOrder.Screen,
            Ui.Plate(Theme.Panel, 620, 64, Ui.Label("B blur   ·   Space sparks   ·   S snow   ·   C capture")).Inset(Align.Bottom));

        var chimney = new SceneObject("Smoke") { Position = new Vector3(7.5f, 0.3f, 0) };
        chimney.Add(Effects.Smoke(Palette.White));
        if (night) new SceneObject("Rain") { Position = new Vector3(0, 8, 0) }.Add(Effects.Rain());
    }

    private static void SetSky(bool night)
    {
        // The atmosphere is global. Fog and glow are set in both cases, whereas by day the sky
        // colours keep the values they already have.
        var air = Atmosphere.Global;
        (air.FogStart, air.FogEnd, air.NightGlow) = (25, 190, night ? 1 : 0);
        if (night) (air.SkyZenith, air.SkyHorizon, air.Ambient) = (Colour.Hex(0x070D24), Colour.Hex(0x222F52), Colour.Hex(0x3A4668));

        var sun = new SceneObject("Sun") { Euler = night ? new Vector3(20, 200, 0) : new Vector3(42, 55, 0) };
        sun.Add(new Light { Colour = night ? Palette.Sky : Colour.Hex(0xFFF4E0), Intensity = night ? 0.12f : 1 });
    }

    private static void Ground(MeshBuilder mesh)
    {
        // Lies 0.02 below the road, so that the two flat surfaces do not flicker through each
        // other.
        mesh.Tile(new Vector3(0, -0.02f, 0), new Vector2(800), Palette.Grass);
        mesh.Tile(new Vector3(0, 0, 190), new Vector2(10, 420), Palette.Asphalt);
        using var paint = mesh.Using(Surfaces.Marking);
        // A dash of 3 at each step of 6 leaves gaps of the same length, the first centred at -12
        // and the last at 198.
        for (var z = -12; z < 200; z += 6) mesh.Tile(new Vector3(0, 0, z), new Vector2(0.2f, 3), Palette.White);
    }

    private static void Street(MeshBuilder mesh)
    {
        // Both textures come from the same painter, so their panes coincide. White walls let the
        // colour given to the panel show through, and black walls in the emission texture keep the
        // glow to the panes.
        var windows = new Material
        {
            Texture = Texture.Paint(128, 128, canvas => PaintWindows(canvas, Colour.White, Palette.Navy)),
            EmissionTexture = Texture.Paint(128, 128, canvas => PaintWindows(canvas, Colour.Black, Colour.White)),
            Emission = Palette.Yellow,
            GlowsAtNight = true,
        };
        Colour[] walls = [Palette.Cream, Palette.Coral, Palette.Mint, Palette.Sand];
        for (var i = 0; i < 16; i++)
        {
            // Even numbers stand on the left, odd ones on the right. The centre rises by half of
            // what the height gains, which keeps the base on the ground: for i = 4 the centre is
            // at 5 and the height is 10.
            var (centre, size) = (new Vector3(i % 2 == 0 ? -13 : 13, 4 + i % 3, 18 + i * 11), new Vector3(9, 8 + i % 3 * 2, 9));
            mesh.Box(centre, size, walls[i % walls.Length]);
            // The house is 9 deep, so its front is at 4.5, and the panel hangs 0.05 before it to
            // stay visible.
            using (mesh.Using(windows)) mesh.Panel(centre + Vector3.Back * 4.55f, new Vector2(7), walls[i % walls.Length]);

            // Takes the sign opposite to the house's, which plants the tree across the road and 7
            // nearer. At 6.5 it clears the road, whose half width is 5.
            var trunk = new Vector3(MathF.CopySign(6.5f, -centre.X), 0, centre.Z - 7);
            mesh.Cylinder(trunk, trunk + Vector3.Up * 2.5f, 0.2f, Palette.Wood);
            mesh.Ball(trunk + Vector3.Up * 3.6f, new Vector3(1.6f), Palette.Leaf);
        }
    }

    private static void PaintWindows(SkiaSharp.SKCanvas canvas, Colour wall, Colour pane)
    {
        canvas.Clear(wall.ToSkia());
        // Column and row come from the remainder and the whole quotient by 3. Pane 5 is in column
        // 2, row 1, so it starts at 94, 50 and ends at 118, 78, inside the 128 square.
        for (var i = 0; i < 9; i++) canvas.FillRect(new Rect(10 + i % 3 * 42, 8 + i / 3 * 42, 24, 28), pane, 2);
    }

    /// <summary>Red is on the left and blue on the right, which the window check relies on.</summary>
    private static void Materials(MeshBuilder mesh)
    {
        mesh.Box(new Vector3(-4, 1, 0), new Vector3(2), Palette.Red, bevel: 0.12f);
        mesh.Box(new Vector3(4, 1, 0), new Vector3(2), Palette.Blue, bevel: 0.12f);
        using (mesh.Using(Surfaces.Gloss)) mesh.Ball(new Vector3(-1.2f, 0.9f, 0), new Vector3(0.9f), Palette.Yellow, 24, smooth: true);
        using (mesh.Using(Surfaces.Glass)) mesh.Box(new Vector3(1.3f, 0.8f, -1), new Vector3(1.5f), Palette.Sky.WithAlpha(0.35f));

        // The 4 to 1 canvas matches the 6 by 1.5 panel, so the lettering is not stretched. The
        // rounded corners stay unpainted, and the cutout blend leaves them out.
        var sign = Texture.Paint(512, 128, canvas =>
        {
            canvas.FillRect(new Rect(0, 0, 512, 128), Palette.Navy, 40);
            canvas.Label("KERBSIDE", new Vector2(256, 64), 84, Palette.White);
        });
        using (mesh.Using(new Material { Texture = sign, Blend = Blend.Cutout, TwoSided = true }))
            mesh.Panel(new Vector3(0, 4.5f, 5), new Vector2(6, 1.5f), Colour.White);
        // The posts stand 0.12 behind the sign with a radius of 0.1, so they do not poke through
        // its face.
        mesh.BothSides(() => mesh.Cylinder(new Vector3(2.4f, 0, 5.12f), new Vector3(2.4f, 4.5f, 5.12f), 0.1f, Palette.Steel));
    }

    private static void Lamp(Vector3 foot, bool lit)
    {
        var lamp = MeshBuilder.Make(mesh =>
        {
            mesh.Cylinder(Vector3.Zero, Vector3.Up * 5, 0.08f, Palette.Charcoal);
            using (mesh.Using(Surfaces.Shining)) mesh.Ball(Vector3.Up * 5.2f, new Vector3(0.3f), Palette.Cream);
        }).Place("Lamp", localPosition: foot);
        // The light exists by day as well, merely disabled, as does the beam below.
        lamp.AddChild("Glow", Vector3.Up * 5)
            .Add(new Light { Kind = LightKind.Point, Range = 12, Intensity = 2, Colour = Palette.Sand, Enabled = lit });

        var beam = new SceneObject("Beam") { Position = new Vector3(-2, 1, -5), Euler = new Vector3(8, 0, 0) };
        beam.Add(new Light { Kind = LightKind.Spot, Range = 35, Intensity = 3, Enabled = lit });
    }

    /// <summary>A screen by the road that shows the street from above.</summary>
    private static void Monitor()
    {
        var picture = new RenderTexture(192, 192);
        var above = new SceneObject("Overhead") { Position = new Vector3(0, 30, 4), Euler = new Vector3(90, 0, 0) };
        // Sees just the default layer. The monitor is put on the UI layer further down, which
        // keeps the screen out of the picture that it shows itself.
        above.Add(new Camera { Orthographic = true, OrthographicSize = 9, Target = picture, Sees = LayerMask.Of(Layers.Default) });

        // The post reaches 2.6 below the centre, exactly the height at which the monitor is
        // placed, so it ends on the ground. The picture sits at 0.11, just before the case's front
        // at 0.1.
        MeshBuilder.Make(mesh =>
        {
            mesh.Box(Vector3.Zero, new Vector3(2.8f, 2.8f, 0.2f), Palette.Charcoal);
            mesh.Cylinder(Vector3.Down * 2.6f, Vector3.Down, 0.08f, Palette.Charcoal);
            using (mesh.Using(new Material { Texture = picture, Unlit = true }))
                mesh.Panel(Vector3.Back * 0.11f, new Vector2(2.6f), Colour.White);
        }).Place("Monitor", localPosition: new Vector3(-8, 2.6f, 2), yaw: -20).Layer = Layers.UI;
    }

    /// <summary>The captures are saved in the data folder.</summary>
    private sealed class Keys : Component
    {
        protected override void OnFrame()
        {
            if (Keyboard.WasPressed(Key.B)) Require<CameraBlur>().Enabled ^= true;
            if (Keyboard.WasPressed(Key.S)) Spawn(Effects.Snow(), new Vector3(0, 6, 5), seconds: 20);
            if (Keyboard.WasPressed(Key.C)) StartRoutine(SaveCaptures());
            if (!Keyboard.WasPressed(Key.Space)) return;

            Spawn(Effects.Sparks(), new Vector3(-3, 3, 0), seconds: 2).Play();
            Spawn(Effects.Confetti(Palette.Yellow, Palette.Coral, Palette.Teal), new Vector3(3, 3, 0), seconds: 2);
        }

        /// <summary>
        /// Gives the effect an object of its own that is destroyed after the given seconds, so
        /// repeated key presses do not pile up. The emitter is returned for a caller that has to
        /// start it, as the sparks do.
        /// </summary>
        private static ParticleEmitter Spawn(ParticleEmitter effect, Vector3 position, float seconds)
        {
            new SceneObject("Effect") { Position = position }.Add(effect).Owner.Destroy(seconds);
            return effect;
        }

        private IEnumerable<Wait> SaveCaptures()
        {
            // Waits until the frame is drawn, so that the screen capture finds a finished picture.
            // The file names are fixed, and a new capture overwrites the last.
            yield return Wait.EndOfFrame;
            File.WriteAllBytes(Path.Combine(App.DataFolder, "camera.png"), Capture.Cameras(640, 360, Require<Camera>()).EncodePng());
            File.WriteAllBytes(Path.Combine(App.DataFolder, "screen.png"), Capture.Screen().EncodePng());
        }
    }
}
