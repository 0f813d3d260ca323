/*
 * Builds the garage's top strip and hands its buttons to TopBarW. The daily, settings and coin
 * buttons get no click handler here, so their behaviour rests with the components, while the lives
 * and fuel meters arrive with their own.
 */
using Novabit.Widget;
using UITween = Kerbside.Game.Ui.UITween;

namespace Kerbside.Content.Screens;

/// <summary>
/// The strip along the top of the garage: back, lives, fuel, coins, the daily bonus and the settings.
/// </summary>
public static class TopBar
{
    private const float ButtonSize = 56;

    /// <summary>Above the windows, which it opens and closes, and below the dialogs.</summary>
    public static TopBarW Build()
    {
        var bar = new TopBarW { dailyButton = Tab("Daily bonus", Icons.Gift), settingButton = Tab("Settings", Icons.Gear) };
        // Turns the gear a quarter circle, found by its tween name. The lookup relies on the icon
        // button having a descendant called Icon. The alias at the top picks the game's UITween
        // over the one in Novabit.Widget.
        bar.settingButton.Owner.Descendant("Icon")!.Add(new UITween
        {
            tweenName = TopBarW.SettingTween,
            tweenType = UITween.UITweenType.uiRotate,
            showTargetAngle = new Vector3(0, 0, -90),
            showTime = Theme.PanelTime,
            hideTime = Theme.PanelTime,
        });

        var coins = CoinCounter.Build(206).Holding(CoinCounter.Plus().Pops(ShopW.OpenerTween, shown: true));
        // Keeps the number clear of the coin and the plus, which is 32 wide and set 8 in, so it
        // needs 40 of the 42.
        coins.Owner.Child("Value")!.Stretched(new Edges(50, 42, 0, 0));
        bar.cashButton = Ui.Clickable(coins, radius: Shapes.FullyRound);

        // The null leaves the click to MainBackButton, which sets a minimum of 0.4 seconds between
        // clicks.
        var back = Ui.BackButton(null).Sized(ButtonSize, ButtonSize).At(Align.TopLeft, Theme.Gap, -14).With(new MainBackButton { clickMinInterval = 0.4f });
        var counters = Ui.Row(Lives.Meter(), Fuel.Gauge(canTopUp: true), coins, bar.dailyButton, bar.settingButton).Spaced(10);
        return Ui.Canvas("TopBar", CanvasOrder.Window + 1, back, counters.At(Align.TopRight, -Theme.Gap, -14)).With(new UiGroup()).Add(bar);
    }

    private static ThreeStateButton Tab(string name, Sprite icon)
    {
        var button = Ui.IconButton(name, icon, size: ButtonSize);
        var tab = new ThreeStateButton
        {
            _button = button,
            selectedObj = Ui.Image(Shapes.Outline(16), Theme.Yellow).Named("SelectedImage").Stretched(-3).Hidden().Owner,
            redPoint = Ui.Icon(Shapes.Circle, 20, Theme.Red).Named("RedPoint").At(Align.TopRight, 6, 6).Hidden(),
        };
        // Both marks start hidden, and the component gets references to them so that it can show
        // them later.
        return button.Holding(tab.selectedObj, tab.redPoint).Owner.Add(tab);
    }
}
