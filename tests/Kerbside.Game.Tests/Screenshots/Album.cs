using MobileScreenshot;

namespace Kerbside.Game.Tests.Screenshots;

/// <summary>The pictures on disk and on the screen.</summary>
internal static class Album
{
    public static MobileScreenshotManager Manager => MobileScreenshotManager.Instance;

    public static MobileScreenshotScrollView Browser => Manager.scrollViewCanvas;

    public static string Folder => MobileScreenshotManager.GetScreenshotFolder();

    public static string[] Files => Directory.GetFiles(Folder);

    /// <summary>The number of the stocked picture in the middle of the browser; null for an empty page.</summary>
    public static int? Shown =>
        SceneObject.FindAll<MobileScreenshotElement>().Single(page => page.ShowedFlag).image.Sprite?.Texture!.Width;

    public static Play Demo() =>
        Play.Game("CaptureDemo", adjust: options => options with { Renderer = new HalfRedRenderer() }).Frames();

    /// <summary>Saves pictures that are as many pixels wide as their numbers. The highest is the newest.</summary>
    public static void Stock(params IEnumerable<int> numbers)
    {
        foreach (var number in numbers) File.WriteAllBytes(PathOf(number), new Texture(number, 1).EncodePng());
    }

    public static string PathOf(int number) => $"{Folder}202401010000{number:00}.png";
}

/// <summary>Draws the top half of every picture red, and the bottom half blue.</summary>
internal sealed class HalfRedRenderer : IRenderer
{
    public Texture ReadScreen(DrawList frame, Vector2 size) => Draw((int)size.X, (int)size.Y);

    public Texture ReadViews(IReadOnlyList<View> views, IReadOnlyList<WorldPanel> panels, RenderTexture target) =>
        Draw(target.Width, target.Height);

    private static Texture Draw(int width, int height)
    {
        var picture = TextureUtility.CreateColorTexture(Colour.Blue, width, height);
        picture.Pixels.AsSpan(0, width * height / 2).Fill(Colour.Red);
        return picture;
    }
}
