namespace Kerbside.Content.Screens;

/// <summary>The fuel gauge, its warning, and the refuel dialog.</summary>
public static class Fuel
{
    private const float BarWidth = 120;

    /// <summary>With <paramref name="canTopUp"/> it shows the time until full, and a click opens the dialog.</summary>
    public static OiShowlPanel Gauge(bool canTopUp)
    {
        var gauge = new OiShowlPanel
        {
            pesentText = Ui.Heading("").FontSize(17).Aligned(Align.Left).Sized(60, 22).At(Align.TopLeft, 52, -4),
            remainText = Ui.Caption("").FontSize(15).Aligned(Align.Right).Sized(64, 22).At(Align.TopLeft, 108, -4),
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
        gauge.remainText.Owner.Active = canTopUp;

        var icon = Ui.Icon(Icons.Fuel, 34).With(gauge.oilImageUiTween);
        var root = Ui.Image(Shapes.Pill, Theme.Glass).Named("FuelGauge").Sized(BarWidth + (canTopUp ? 100 : 72), 48).Holding(
            Ui.Box("Pump", 34, 34, icon).At(Align.Left, 10),
            gauge.pesentText,
            gauge.remainText,
            Ui.Bar(out gauge.pesentImage, BarWidth, 13, Theme.Orange).Tinted(Theme.Card).At(Align.BottomLeft, 52, 8));
        if (canTopUp) Ui.Clickable(root.Holding(CoinCounter.Plus()), gauge.OnBuyOil, Shapes.FullyRound);
        root.Holding(Ui.Box("Landing", 0, 0).At(Align.Centre).With(new FinalPosition { positionType = FinalPosition.PositionType.Oil }));
        return root.With(new AudioSource { Clip = InterfaceSounds.FuelWarning }).Owner.Add(gauge);
    }

    public static SceneObject Warning() =>
        Ui.Canvas("OilTip", CanvasOrder.Controls, LevelHud.Notice(Icons.Fuel, "Fuel is running low!").At(Align.Top, 0, -210).PopsUp()).With(new OilTip());

    public static SceneObject Dialog()
    {
        var dialog = new OilAddCanvas { WatchReward = Ui.RewardButton("Watch", new RewardWatchAdButton()) };
        var byVideo = Offer.Card(Icons.Fuel, "", dialog.WatchReward, out dialog.watchAdAwardPesentText, out dialog.watchADsMask);
        var price = Ui.Button(dialog.moneyCount.ToString(), dialog.moneyBuyOil, Icons.Coin, Tone.Go).Named("Buy fuel");
        var byCoins = Offer.Card(Icons.Fuel, dialog.moneyAwardPesent + "%", price, out _, out dialog.coinBuyMask);

        return Ui.Canvas("OilAddCanvas", CanvasOrder.Dialog - 1, Ui.Dialog("Fill up", tween: null, 660,
            Ui.Row(byVideo, byCoins),
            Offer.Countdown(dialog, "Away from the wheel, the tank fills itself in"),
            dialog.garageButton = Ui.Button("Garage", dialog.OnGarage, Icons.Garage).Owner,
            Ui.CloseButton(dialog.OnClose))).With(dialog).With(LevelHud.Freezer());
    }
}
