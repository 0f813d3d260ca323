namespace Kerbside.Engine.Canvas;

/// <summary>
/// Trouble that the player must hear of, such as a save that cannot be written, shown as a banner over any scene.
/// </summary>
internal sealed class Notices
{
    private const float ShowingTime = 12; // s
    private const float BannerShare = 0.13f;

    private readonly Queue<string> waiting = [];
    private float shownFor;

    public void Add(string text) => waiting.Enqueue(text);

    public void Draw()
    {
        if (!waiting.TryPeek(out var text)) return;

        var (screen, height) = (App.ScreenSize, App.ScreenSize.Y * BannerShare);
        var banner = new Rect(new Vector2(0, screen.Y - height), screen);
        Overlay.Fill(banner, Colour.Hex(0x8E2A22, 0.95f));
        Overlay.Label(text, banner, height / 4, Colour.White, Align.Centre);

        shownFor += Time.RealDelta;
        if (shownFor < ShowingTime) return;

        waiting.Dequeue();
        shownFor = 0;
    }
}
