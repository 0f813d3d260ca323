/*
 * Builds the three pieces of fuel interface and wires them to their components. The gauge comes in
 * two forms, a wide clickable one and a narrow one for levels, and it also marks where flying fuel
 * rewards land. The dialog sets a video and a coin purchase side by side as two Offer cards, whose
 * out parameters hand the dialog the texts and covers it controls.
 */
namespace Kerbside.Content.Screens;

/// <summary>The fuel gauge, its warning, and the refuel dialog.</summary>
public static class Fuel
{
    /// <summary>Of the countdown and the caption before it.</summary>
    private const float CountdownWidth = 112;

    /// <summary>
    /// With <paramref name="canTopUp"/> it shows the time until full, and a click opens the dialog. In a level the tank
    /// does not fill, so it shows no time there.
    /// </summary>
    public static OiShowlPanel Gauge(bool canTopUp)
    {
        var barWidth = canTopUp ? 150 : 120;
        var gauge = new OiShowlPanel
        {
            pesentText = Ui.Heading("").FontSize(17).Aligned(Align.Left).Sized(60, 22).At(Align.TopLeft, 52, -4),
            remainText = Ui.Caption("").FontSize(15).Aligned(Align.Right).Sized(46, 22).At(Align.TopRight, 0, 0),
            oilImageUiTween = new UITween
            {
                tweenType = UITween.UITweenType.uiScale,
                showStartScale = Vector3.One,
                showTargetScale = new Vector3(1.4f),
                showTime = 0.4f,
                showEase = Ease.InOutSine,
                showLoopTime = Tween.Forever,
                showLoopType = LoopType.Yoyo,
            },
        };

        // The caption hangs on the time, which hides itself while the tank is full.
        gauge.remainText.Holding(Ui.Caption("full in").FontSize(14).Aligned(Align.Right).Sized(CountdownWidth - 50, 22).At(Align.Right, -50));
        // Ends flush with the bar, which starts at 52: with a bar of 150 the box starts at 150 +
        // 52 - 112 = 90 and ends at 202.
        var countdown = Ui.Box("Countdown", CountdownWidth, 22, gauge.remainText).At(Align.TopLeft, barWidth + 52 - CountdownWidth, -4);
        // Switched off rather than left out, so the gauge has a remainText in both forms.
        countdown.Active = canTopUp;

        var icon = Ui.Icon(Icons.Fuel, 34).With(gauge.oilImageUiTween);
        // The bar's out argument sets pesentImage while the root is being built, so the gauge is
        // added to the root only afterwards, with its references complete.
        var root = Ui.Image(Shapes.Pill, Theme.Glass).Named("FuelGauge").Sized(barWidth + (canTopUp ? 100 : 72), 48).Holding(
            Ui.Box("Pump", 34, 34, icon).At(Align.Left, 10),
            gauge.pesentText,
            countdown,
            Ui.Bar(out gauge.pesentImage, barWidth, 13, Theme.Orange).Tinted(Theme.Card).At(Align.BottomLeft, 52, 8));
        if (canTopUp) Ui.Clickable(root.Holding(CoinCounter.Plus()), gauge.OnBuyOil, Shapes.FullyRound);
        // An empty point that takes no space; FlyingMoney of the Oil type is the counterpart that
        // heads for it.
        root.Holding(Ui.Box("Landing", 0, 0).At(Align.Centre).With(new FinalPosition { positionType = FinalPosition.PositionType.Oil }));
        return root.With(new AudioSource { Clip = InterfaceSounds.FuelWarning }).Owner.Add(gauge);
    }

    public static SceneObject Warning() =>
        Ui.Canvas("OilTip", CanvasOrder.Controls, LevelHud.Notice(Icons.Fuel, "Fuel is running low!").At(Align.Top, 0, -210).PopsUp()).With(new OilTip());

    public static SceneObject Dialog()
    {
        // The button must exist before the card that holds it is made.
        var dialog = new OilAddCanvas { WatchReward = Ui.RewardButton("Watch", new RewardWatchAdButton()) };
        var byVideo = Offer.Card(Icons.Fuel, "", dialog.WatchReward, out dialog.watchAdAwardPesentText, out dialog.watchADsMask);
        // Price and percentage are read from the new dialog once, here, so a later change to those
        // fields would not reach the labels. The video card instead starts blank and hands its
        // text to the dialog.
        var price = Ui.Button(dialog.moneyCount.ToString(), dialog.moneyBuyOil, Icons.Coin, Tone.Go).Named("Buy fuel");
        var byCoins = Offer.Card(Icons.Fuel, dialog.moneyAwardPesent + "%", price, out _, out dialog.coinBuyMask);

        return Ui.Canvas("OilAddCanvas", CanvasOrder.Dialog - 1, Ui.Dialog("Fill up", tween: null, 660,
            Ui.Row(byVideo, byCoins),
            Offer.Countdown(dialog, "Away from the wheel, the tank fills itself in"),
            dialog.garageButton = Ui.Button("Garage", dialog.OnGarage, Icons.Garage).Owner,
            Ui.CloseButton(dialog.OnClose))).With(dialog).With(LevelHud.Freezer());
    }
}
