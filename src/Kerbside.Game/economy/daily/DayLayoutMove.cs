/*
 * Works out how far the row must move to bring today's card to its resting place. FreshPosition
 * slides there once, shortly after the start, or turns scrolling off when all days fit. With
 * AlwaysUpdatePosition, each frame instead sets the position from the X stored at the start.
 */
namespace Kerbside.Game.Economy;

/// <summary>Slides the row of days so that today is in view.</summary>
public sealed class DayLayoutMove : Component
{
    private const float MoveTime = 1;

    public UiRect LayoutRoot = null!;
    public DailyBonusControl dailyBonusControl = null!;
    public UiRow horizontalLayoutGroup = null!;

    /// <summary>How far from the left edge today comes to rest.</summary>
    public float offset_XX;

    /// <summary>How many days show at once.</summary>
    public int showNumber = 5;

    public bool AlwaysUpdatePosition;

    private float LayoutRootX;

    /// <summary>
    /// Early days don't move the row past its beginning: with showNumber 5, indexes 0 and 1 both
    /// give 2, while index 4 stays 4.
    /// </summary>
    public int Daynumber => Math.Min(Math.Max(dailyBonusControl.TodaysIndex, showNumber / 2), dailyBonusControl.dayList.Count - 1);

    public bool doFresh => showNumber < dailyBonusControl.dayList.Count;

    private float Shift =>
        offset_XX + horizontalLayoutGroup.Padding.Left - dailyBonusControl.dayList[Daynumber].Owner.UiRect.AnchoredPosition.X;

    public void FreshPosition()
    {
        if (doFresh) LayoutRoot.TweenAnchored(LayoutRoot.AnchoredPosition + Vector2.UnitX * Shift, MoveTime).Eased(Ease.OutExpo);
        else Owner.GetInChildren<UiScrollView>()?.Enabled = false;
    }

    protected override void OnStart()
    {
        LayoutRootX = LayoutRoot.AnchoredPosition.X;
        CallAfter(0.2f, FreshPosition);
    }

    protected override void OnFrame()
    {
        if (AlwaysUpdatePosition) LayoutRoot.AnchoredPosition = LayoutRoot.AnchoredPosition with { X = LayoutRootX + Shift };
    }
}
