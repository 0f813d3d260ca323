/*
 * Advances a streak stored in the settings once a calendar day and marks the days taken so far.
 * The panel starts far below the screen; a second later ShowWindow refreshes it and moves it into
 * place. NowDay is shared with DailyBonusControl, so a day stamped by either counts for both.
 */
namespace Kerbside.Game.Economy;

/// <summary>The older daily panel, which only the test screens open. It shows a streak and pays nothing.</summary>
public sealed class DailyBonusCtrl : Component
{
    private const string IndexKey = "DailyBouns";

    public List<DayItem> list = [];
    public int days = 5;
    public SceneObject closeButton = null!;

    public static bool IsGot() => Settings.GetInt(DailyBonusControl.NowDay) == DailyBonusControl.Today;

    public void ShowWindow()
    {
        FreashData();
        Owner.LocalPosition = Vector3.Zero;
    }

    public void FreashData()
    {
        var index = Math.Clamp(Settings.GetInt(IndexKey, -1), -1, days - 1);
        if (IsGot())
        {
            // The index counts from 0, so a stored 2 marks three days, and -1, nothing stored,
            // marks none.
            MarkTaken(index + 1);
            return;
        }

        // With 5 days, yesterday's index 1 becomes 2 and 4 wraps to 0; after a missed day the
        // streak restarts at 0.
        index = Settings.GetInt(DailyBonusControl.NowDay) == DailyBonusControl.Yesterday ? (index + 1) % days : 0;
        Settings.SetInt(DailyBonusControl.NowDay, DailyBonusControl.Today);
        Settings.SetInt(IndexKey, index);

        // Marks only the days before today, whose own item is animated next.
        MarkTaken(index);
        list.ElementAtOrDefault(index)?.ShowAnimate();
        closeButton.Active = false;
        CallAfter(1, () => closeButton.Active = true);
    }

    public void Close() => Owner.Root.Destroy();

    protected override void OnStart()
    {
        Owner.LocalPosition = Vector3.Down * 10000;
        CallAfter(1, ShowWindow);
    }

    private void MarkTaken(int count)
    {
        foreach (var item in list.Take(count)) item.SetToHasGet();
    }
}
