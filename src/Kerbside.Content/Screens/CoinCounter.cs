namespace Kerbside.Content.Screens;

/// <summary>The player's balance, and the place that coins fly to.</summary>
public static class CoinCounter
{
    public static UiImage Build() => Ui.Chip(Icons.Coin, out var value).Named("CoinCounter")
        .With(new moneyShow { text = value })
        .Set(_ => value.Owner.Add(new FinalPosition { positionType = FinalPosition.PositionType.Money }));
}
