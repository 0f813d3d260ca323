namespace Kerbside.Content.Screens;

/// <summary>The looks of an <see cref="UnlockTypePanel"/>.</summary>
internal static class UnlockOffers
{
    public static UiButton PriceButton(string name, string verb, Action action, out UiText price) =>
        Ui.BlankButton(name, Theme.ButtonWidth, Theme.ButtonHeight, action, Tone.Go,
            Ui.Row(Ui.Heading(verb).FontSize(24), Ui.Amount(Icons.Coin, out price, 24)).Spaced(12));

    /// <summary>
    /// A button for each route, named "Buy" and "WatchFor" with <paramref name="itemType"/> after it.
    /// </summary>
    public static UiColumn Routes(UnlockTypePanel panel, string itemType)
    {
        panel.SetUnlockAnalyticsAction(itemType);
        panel.coinUnlockRoot = PriceButton("Buy" + itemType, "Buy", panel.UnLockByCashBuy, out panel.coinPriceText).Wide().Owner;
        panel.watchUnlockRoot = Ui.VideoButton("Watch video", panel.UnLockByWatchAd).Named("WatchFor" + itemType).Wide().Owner;
        return Ui.Column(panel.coinUnlockRoot, panel.watchUnlockRoot).Named("Routes").Spaced(10).Wide().With(panel);
    }

    /// <summary>
    /// Everything for the price in the row of <see cref="UnlockAllRecord"/>. There is no video route, which would leave
    /// nothing to play for.
    /// </summary>
    public static UiButton All<T>(UnlockAllItems_Base<T> offer, string title, string priceRow)
        where T : class, IRecordPropertyIsunlcok, IRecordPropertyMoney
    {
        var price = GameDataExtensions.TryGetCustom<UnlockAllRecord>(priceRow)
            ?? throw new InvalidDataException($"The data file has no row {priceRow}.");
        var panel = offer.unlockTypePanel = new UnlockTypePanel { coin = price.money };
        var face = Ui.Column(
            Ui.Row(Ui.Icon(Icons.Unlock, 22), Ui.Heading(title).FontSize(20)).Spaced(6),
            Ui.Amount(Icons.Coin, out panel.coinPriceText, 20));
        return Ui.BlankButton(title, 170, 80, panel.UnLockByCashBuy, Tone.Normal, face.Spaced(2)).With(panel).With(offer);
    }
}
