namespace Kerbside.Game.Economy;

/// <summary>
/// Writes a time left into a text only when the second changes, so that a frame makes no string. While nothing is
/// counting down, the text (or the line that holds it) is hidden, as a standing 00:00 reads as a fault.
/// </summary>
internal sealed class CountdownText
{
    private long shown = -1;

    public void Show(UiText text, float seconds, bool counting, SceneObject? line = null)
    {
        var whole = (long)Math.Max(seconds, 0);
        if (whole != shown) OilAdder.SetTime(text, shown = whole);
        (line ?? text.Owner).IfExists()?.Active = counting;
    }
}
