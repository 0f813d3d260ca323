/*
 * Builds the daily bonus window from the seven amounts in Week. Day makes a card for each amount
 * and DayBonusData gets an entry with the picture and coins, so the two lists run in step by
 * index. DailyBonusControl holds the cards and the two collect buttons, and it joins the data on
 * the window that Build returns. The cards sit in one long row behind a mask that is five cards
 * wide.
 */
using Novabit.Widget;

namespace Kerbside.Content.Screens;

/// <summary>The daily bonus: a week of rising rewards, each doubled by a video.</summary>
public static class DailyWindow
{
    private const float CardWidth = 150;
    private const float CardHeight = 204;
    private const float Gap = 10;
    private const int CardsInView = 5;

    private static readonly int[] Week = [1000, 1500, 2000, 3000, 4000, 5000, 8000];

    public static DailyPanelW Build()
    {
        var control = new DailyBonusControl
        {
            dayList = [.. Week.Select(Day)],
            getRewardButton = Ui.PrimaryButton("Collect", null, Icons.Coin),
            watchAdToGetMoreReward = Ui.RewardButton("Get it twice", new RewardWatchAdButtonItem()),
        };
        var data = new DayBonusData
        {
            dailyBonusControl = control,
            datDatas = [.. Week.Select((coins, day) => new DayBonusData.dayData(Picture(day), coins, coins))],
        };
        // Runs once the control has its cards and the data its entries; any earlier and it would
        // have incomplete lists to work on.
        data.FreshData();

        var row = Ui.Row([.. control.dayList]).Spaced(Gap).Padded(4, 4).At(Align.Left);
        // Five cards, four gaps and the row's padding of 4 at either end make 5 × 150 + 4 × 10 + 8
        // = 798, the same as 5 × 160 - 2. If the padding changes, the -2 must follow.
        var view = Ui.Box("Days", CardsInView * (CardWidth + Gap) - 2, CardHeight + 8, Ui.Blocker(), row).With(new UiMask());
        view.Add(new UiScrollView { Content = row.UiRect, Vertical = false, Limit = ScrollLimit.Clamped });
        // The integer division 5 / 2 gives 2, so the offset is 2 × 160 + 75 = 395, the middle of
        // the third card measured from the left edge of the first.
        view.Add(new DayLayoutMove
        {
            LayoutRoot = row.UiRect,
            dailyBonusControl = control,
            horizontalLayoutGroup = row,
            offset_XX = CardsInView / 2 * (CardWidth + Gap) + CardWidth / 2,
        });

        return Ui.Window(new DailyPanelW(), "Daily bonus", view.UiRect.Width + 64,
            Ui.Caption("Come back every day and the bonus grows"),
            view,
            Ui.Row(control.getRewardButton, control.watchAdToGetMoreReward)).With(control).With(data);
    }

    private static CoinItem Day(int coins, int index)
    {
        var item = new CoinItem
        {
            dayImage = Ui.Image(Shapes.Rounded(16), Theme.Card).Stretched(),
            todayObj = Ui.Image(Shapes.Rounded(16), Theme.Blue).Named("Today").Stretched()
                .Holding(Ui.Image(Shapes.Glow, Theme.Yellow.WithAlpha(0.55f)).Sized(150, 150), Ui.Image(Shapes.Outline(16, 4), Theme.Yellow).Stretched())
                .Owner,
            icon = Ui.Image(null),
            nomalReward = Amount(),
            ADReward = Amount(),
            hasGotRewardShow = Ui.Image(Shapes.Rounded(16), Theme.Well.WithAlpha(0.6f)).Named("Taken").Stretched()
                .Holding(Ui.Icon(Shapes.Circle, 44, Theme.Green).Holding(Ui.Icon(Icons.Check, 28)).At(Align.Bottom, 0, 12)).Owner,
            sound = InterfaceSounds.Reward,
        };
        item.nomalRewardShow = Ui.Layer("Plain", item.nomalReward);
        item.ADRewardShow = Ui.Layer("Video", item.ADReward, Ui.Icon(VideoIcons.Ready, 28).Inset(Align.TopRight, 10));
        // The coins paid are fixed here, apart from the amounts in DayBonusData, so both must keep
        // coming from Week.
        item.todayReward.Bind(Wallet.Add, coins);
        item.watchADsReward.Bind(Wallet.Add, coins);

        return Ui.Box($"Day{index + 1}", CardWidth, CardHeight,
            item.dayImage, item.todayObj, Ui.Label($"Day {index + 1}").At(Align.Top, 0, -10), item.icon,
            item.nomalRewardShow, item.ADRewardShow, item.hasGotRewardShow).Add(item);
    }

    private static UiText Amount()
    {
        var text = Ui.HudText("").Tinted(Theme.Yellow).At(Align.Bottom, 0, 14);
        return text.With(new GetRewardAnim { targetText = text.Owner, animTime = 1.2f, moveUpTimePecent = 0.3f });
    }

    private static Sprite Picture(int day)
    {
        // The index counts from 0, so days 1 and 2 get Coin, 3 to 6 Coins and 7 the Gift, while
        // the size grows from 62 to 62 + 6 × 6 = 98.
        var (icon, size) = (day < 2 ? Icons.Coin : day < 6 ? Icons.Coins : Icons.Gift, 62 + 6 * day);
        return Sprite.Drawn(size, size, canvas => icon.DrawInto(canvas, new Rect(0, 0, size, size)));
    }
}
