/*
 * Bounces each bar between its own two random heights until stopped, then sinks it to zero height.
 */
namespace Kerbside.Game.Vehicle;

/// <summary>The level bars of the cab's radio.</summary>
public sealed class CarInsideRadio : Component
{
    private const float BarWidth = 15;
    private const float SinkTime = 0.5f;

    public UiRect[] bars = [];

    public void StartPlay()
    {
        foreach (var bar in bars)
        {
            Tween.StopAllOf(bar);
            bar.SizeDelta = new Vector2(BarWidth, Rng.Range(0, 30));
            // A stroke time drawn for each bar lets them drift out of step.
            bar.TweenSizeDelta(new Vector2(BarWidth, Rng.Range(50, 113)), Rng.Range(0.3f, 0.5f))
                .Eased(Ease.InOutSine).Looped(Tween.Forever, LoopType.Yoyo);
        }
    }

    public void StopPlay()
    {
        foreach (var bar in bars)
        {
            // The yoyo loop never ends by itself and would keep resizing the bar against the
            // sinking.
            Tween.StopAllOf(bar);
            bar.TweenSizeDelta(new Vector2(BarWidth, 0), SinkTime);
        }
    }
}
