namespace Kerbside.Game.Ui;

/// <summary>Blacks the screen out and back in, on real time, around a change that the caller makes meanwhile.</summary>
public sealed class FadeEffect : Component
{
    private static FadeEffect? running;

    private float darkness;

    /// <summary>Sends <paramref name="messfun"/> at full black. Ignored while another fade is running.</summary>
    public static void DoFade(float ftime, SceneObject messobj, string messfun, float keeptime)
    {
        if (running.Exists()) return;

        var fade = running = new SceneObject("FadeCanvas").Add<FadeEffect>();
        fade.Fade(0, 1, ftime).OnComplete(() => messobj.IfExists()?.Send(messfun));
        fade.Fade(1, 0, ftime).After(ftime + keeptime).OnComplete(fade.Owner.Destroy);
    }

    protected override void OnLateFrame() => Overlay.Fill(Overlay.WholeScreen, Colour.Black.WithAlpha(darkness));

    private Tween Fade(float from, float to, float seconds) =>
        Tween.Between(this, from, to, seconds, value => darkness = value).Eased(Ease.Linear).On(Clock.Real);
}
