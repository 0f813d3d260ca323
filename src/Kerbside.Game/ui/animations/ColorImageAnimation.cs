/*
 * Counts timeIntervalLeft down each frame and, when it runs out, gives the graphic the next
 * colour, with the first following the last.
 */
namespace Kerbside.Game.Ui;

/// <summary>Steps a graphic through a list of colours, on real time.</summary>
public sealed class ColorImageAnimation : Component
{
    public UiGraphic? item;
    public float timeInterval = 1;
    public float timeIntervalLeft;
    /// <summary>
    /// From -1 the first step lands on index 0.
    /// </summary>
    public int nowColorIndex = -1;
    public List<Colour> colors = [];

    public void CheckChangeColor()
    {
        if (colors.Count == 0 || !item.Exists()) return;

        if (timeIntervalLeft > 0) timeIntervalLeft -= Time.RealDelta;
        if (timeIntervalLeft > 0) return;

        // Time beyond the interval is dropped, so a long frame makes one step and skips no colour.
        timeIntervalLeft = timeInterval;
        nowColorIndex = Scalar.Wrap(nowColorIndex + 1, colors.Count);
        item.Colour = colors[nowColorIndex];
    }

    protected override void OnFrame() => CheckChangeColor();
}
