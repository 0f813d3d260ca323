namespace Kerbside.Game.Economy;

/// <summary>Writes a time left into a text only when the second changes, so that a frame makes no string.</summary>
internal sealed class CountdownText
{
    private long shown = -1;

    public void Show(UiText text, float seconds)
    {
        var whole = (long)Math.Max(seconds, 0);
        if (whole != shown) OilAdder.SetTime(text, shown = whole);
    }
}
