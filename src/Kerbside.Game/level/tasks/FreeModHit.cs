/*
 * Plays queued hints oldest first: ShowHit adds to a static list, the physics step starts Show for
 * the front entry while isShowing is false, and Show removes it when done.
 */
namespace Kerbside.Game.Level;

/// <summary>A line that shows short hints one after another, each once however often it is asked for.</summary>
public sealed class FreeModHit : Component
{
    private const float HidingTime = 0.5f;

    private static readonly List<(string Text, float Seconds)> showinfos = [];

    private UiText showtext = null!;
    private UITween showanim = null!;
    private bool isShowing;

    public static void ShowHit(string text, float seconds)
    {
        // Only the text is compared, so a repeat with other seconds keeps the first duration.
        if (!showinfos.Exists(hint => hint.Text == text)) showinfos.Add((text, seconds));
    }

    public static void ClearHit() => showinfos.Clear();

    protected override void OnStart()
    {
        // The static list can still hold hints queued before this instance started.
        ClearHit();
        showtext = Owner.GetInChildren<UiText>()!;
        showanim = showtext.Require<UITween>();
        showanim.SetShow();
    }

    protected override void OnPhysicsStep()
    {
        if (Time.FrameCount % 5 == 0 && !isShowing && showinfos.Count > 0) StartRoutine(Show(showinfos[0]));
    }

    private IEnumerable<Wait> Show((string Text, float Seconds) hint)
    {
        isShowing = true;
        showtext.Text = hint.Text;
        showanim.Show();
        yield return Wait.RealSeconds(hint.Seconds);

        showanim.Hide();
        yield return Wait.RealSeconds(HidingTime);

        // Removed only after hiding, so until then ShowHit ignores the same text.
        showinfos.Remove(hint);
        isShowing = false;
    }
}
