/*
 * Builds a small stage with a turning bus and two cameras, then a column of buttons wired to a
 * MobileScreenshotDemo. The demo is made first with its camera list, its button and text fields
 * are filled while the interface is built, and it is attached to the canvas last. The buttons hold
 * delegates to that same demo object.
 */
using MobileScreenshot;

namespace Kerbside.Content.Developer;

/// <summary>
/// The developer scene "CaptureDemo": a turning bus under two cameras, and every way to capture it. Escape quits.
/// </summary>
public static class CaptureDemo
{
    public static void Register(ContentTable content) => content.AddDeveloperScene("CaptureDemo", "Every kind of screenshot", Build);

    private static void Build()
    {
        new SceneObject("Sun") { Euler = new Vector3(44, 200, 0) }.Add<Light>();
        MeshBuilder.Make(Ground).Place("Ground");
        Resources.Require<SceneObject>("ShowBus/car2").Instantiate().Add(new Turning { Rate = Vector3.Up * 20 });

        // The second camera covers only a corner of the screen, from 0.73 to 0.98 across and 0.66
        // to 0.96 up, and has the higher Order.
        var demo = new MobileScreenshotDemo
        {
            cameraList =
            [
                Watching(new Vector3(0, 4.5f, 17), new Camera { FieldOfView = 40 }),
                Watching(new Vector3(0, 20, 3),
                    new Camera { FieldOfView = 40, Order = 1, Viewport = new Rect(0.73f, 0.66f, 0.25f, 0.3f) }),
            ],
        };
        // The list order matters: the first camera is tagged as the main one, and the "One camera"
        // button passes index 0.
        demo.cameraList[0].Owner.Tag = Camera.MainTag;

        // Made before the column because the "Last seen" button needs a method of its component,
        // although the album itself is placed at the bottom.
        var album = Photos.AlbumButton(Theme.ButtonHeight);
        Ui.Canvas("Capture", CanvasOrder.Screen,
            Ui.Column(
                Choice("Whole screen", demo.GetScreenshot, Icons.Photo).Out(out demo.screenshotUIButton),
                Choice("One camera", null, Icons.Camera).OnClick(demo.GetScreenshotWithSingleCamera, 0)
                    .Out(out demo.screenshotSingleCameraButton),
                Choice("Both cameras", demo.GetScreenshotWithCameraList, Icons.Camera).Out(out demo.screenshotCameraListButton),
                Choice("Last seen", album.Require<MobileScreenshotBrowerButton>().ShowScreenshotBrowserWithIndex, Icons.Picture),
                Choice("Clear all", demo.ClearAllScreenshots, Icons.Trash, Tone.Danger),
                album).Aligned(Align.Left).Inset(Align.TopLeft),
            Ui.HudText("").Sized(260, 40).Aligned(Align.Left).Inset(Align.BottomLeft).Out(out demo.timeText)).With(demo);
    }

    private static UiButton Choice(string text, Action? action, Sprite icon, Tone? tone = null) =>
        Ui.Button(text, action, icon, tone).Width(270);

    private static void Ground(MeshBuilder mesh)
    {
        mesh.Tile(Vector3.Down * 0.05f, new Vector2(800), Palette.Grass);
        // The pad's top is at height 0, just above the grass at -0.05.
        mesh.Cylinder(Vector3.Down, Vector3.Zero, 8, Palette.Asphalt, 48);
    }

    private static Camera Watching(Vector3 from, Camera camera)
    {
        var eye = new SceneObject("Camera") { Position = from };
        eye.LookAt(Vector3.Up * 1.5f);
        return eye.Add(camera);
    }
}
