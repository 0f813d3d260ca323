/*
 * Starts a window tween and waits by the clock for the tween's stated duration, plus one frame,
 * without asking whether it has finished.
 */
namespace JXQ.UI;

/// <summary>Plays the window tween on its object, and waits its duration in game time.</summary>
public sealed class UITweenItem : AnimSequenceItem
{
    public Novabit.Widget.UITween? uitween;

    public override IEnumerable<Wait> Show() => Play(Show_P, uitween?.showTime);

    public override IEnumerable<Wait> Hide() => Play(Hide_P, uitween?.hideTime);

    public void Show_P() => uitween.IfExists()?.Show();

    public void Hide_P() => uitween.IfExists()?.Hide();

    protected override void OnStart()
    {
        uitween = Get<Novabit.Widget.UITween>();
        // Hiding takes as long as showing; a hide time set earlier is overwritten.
        uitween?.hideTime = uitween.showTime;
    }

    private static IEnumerable<Wait> Play(Action begin, float? seconds)
    {
        begin();
        // Without a tween the duration is null, and the step lasts one frame.
        if (seconds is not null) yield return Wait.Seconds(seconds.Value);
        yield return Wait.Frame;
    }
}
