namespace Kerbside.Content.Screens;

/// <summary>The player's balance, and the place that coins fly to.</summary>
public static class CoinCounter
{
    public static UiImage Build(float width = 170)
    {
        var chip = Ui.Chip(Icons.Coin, out var value, width).Named("CoinCounter").With(new moneyShow { text = value });
        value.Owner.Add(new FinalPosition { positionType = FinalPosition.PositionType.Money });
        return chip;
    }

    /// <summary>The mark on a counter that can be topped up.</summary>
    public static UiImage Plus() => Ui.Icon(Shapes.Circle, 32, Theme.Green).Named("Plus").Holding(Ui.Icon(Icons.Plus, 18)).At(Align.Right, -8);
}
