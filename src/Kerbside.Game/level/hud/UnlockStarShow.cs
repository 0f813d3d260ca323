/*
 * Shows the star count against the number needed, as a marker position and as text. OnStart picks
 * one of three states: unlocked by the first test, which ends there; already unlocked, which hides
 * the object; or still open, which sets the hint. The last two go on to CalculateStar.
 */
namespace Kerbside.Game.Level;

/// <summary>The progress towards the stars that unlock free mode.</summary>
public sealed class UnlockStarShow : Component
{
    private const float HintTime = 2;

    /// <summary>The marker, which moves from <see cref="minMaskPos"/> to <see cref="maskPos"/>.</summary>
    public UiImage scheduleImage = null!;

    public Vector2 minMaskPos;
    public Vector2 maskPos;
    public UiText nowNum = null!;
    public UiText needNum = null!;
    public UiText ShowHintInfo = null!;
    public UiText Tip = null!;

    private static int Stars => GameConfiguration.GetNowUnLockStar();

    private static bool HasEnough => Stars > GameConfiguration.NeedUnlockStar;

    private static string Hint => HasEnough
        ? "New mode has been unlocked."
        : $"Free Mode won't be unlocked until you get {GameConfiguration.NeedUnlockStar} stars";

    public static float GetRealValue(float p1, float p2, float cz) => float.Lerp(p1, p2, cz);

    public void CalculateStar()
    {
        // The cast keeps the fraction, which integer division would drop: 15 stars of 60 give
        // 0.25, a quarter of the way from minMaskPos.X to maskPos.X. Clamping stops the marker at
        // maskPos.X when there are more stars than needed.
        var progress = Scalar.Clamp01((float)Stars / GameConfiguration.NeedUnlockStar);
        var marker = scheduleImage.UiRect;
        marker.AnchoredPosition = marker.AnchoredPosition with { X = GetRealValue(minMaskPos.X, maskPos.X, progress) };
        nowNum.Text = Stars + "/";
        needNum.Text = GameConfiguration.NeedUnlockStar.ToString();
    }

    public void ShowHint() => FreeModHit.ShowHit(Hint, HintTime);

    protected override void OnStart()
    {
        // Returning here skips CalculateStar, so the marker and both numbers are left as they
        // were.
        if (ModeInfo.GetSington().UnlockFreeMode())
        {
            Owner.Active = false;
            Tip.Text = "FREE MODE has been unlocked.";
            return;
        }

        if (GameConfiguration.GetModeUnlockState())
        {
            Owner.Active = false;
        }
        else
        {
            if (HasEnough) Owner.GetInChildren<UITween>()?.Show();
            ShowHintInfo.Text = Hint;
        }

        CalculateStar();
    }
}
