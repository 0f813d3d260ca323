/*
 * Overwrites the icon and both amount texts of the coin days from a table, matched by position.
 * Only the look changes, as the payout comes from each day's events.
 */
namespace Kerbside.Game.Economy;

/// <summary>Writes the designer's amounts and pictures onto the days of the daily bonus.</summary>
public sealed class DayBonusData : Component
{
    public sealed record dayData(Sprite moneyicon, int money, int aDMoney, string dayname = "DAY1");

    public DailyBonusControl? dailyBonusControl;
    public dayData[] datDatas = [];

    public void FreshData()
    {
        // Zip stops at the shorter list: with seven coin days and five entries, the last two days
        // stay as they are.
        foreach (var (item, day) in (dailyBonusControl?.dayList ?? []).OfType<CoinItem>().Zip(datDatas))
        {
            item.icon.Sprite = day.moneyicon;
            item.icon.SetNativeSize();
            item.nomalReward.Text = "+" + day.money;
            item.ADReward.Text = "+" + day.aDMoney;
        }
    }

    protected override void OnStart() => dailyBonusControl ??= SceneObject.Find<DailyBonusControl>();
}
