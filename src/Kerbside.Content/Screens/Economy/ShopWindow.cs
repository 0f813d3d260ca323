using Novabit.Widget;

namespace Kerbside.Content.Screens;

/// <summary>The shop: coins for a video.</summary>
public static class ShopWindow
{
    public static ShopW Build()
    {
        var video = Ui.ShopVideoButton("Watch", new ShopWacthAd());
        var balance = Ui.Amount(Icons.Coin, out var coins, Theme.BodyText).With(new Coins { text = coins });

        // In a level the window slides this in; in the garage it stays out of sight.
        var waiting = LevelHud.Notice(Icons.Fuel, "Press the gas again to fill up").At(Align.Bottom, 0, -70).Floating().Pops("Shopmove");

        return Ui.Window(new ShopW(), "Shop", 520,
            Offer.Card(Icons.Coins, video.coinCount.ToString(), video, out _, out _),
            Ui.Row(Ui.Caption("You have"), balance).Spaced(Theme.SmallGap),
            Ui.Caption("Every trip pays a fare. The farther, the better!"),
            waiting).With(LevelHud.Freezer());
    }
}
