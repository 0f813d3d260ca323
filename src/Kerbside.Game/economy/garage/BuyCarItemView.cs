/*
 * Draws one bus with its lock, price and icon, and on a tap scrolls it to the middle before
 * selecting it.
 */
namespace Kerbside.Game.Economy;

/// <summary>A bus in the garage's list.</summary>
public sealed class BuyCarItemView : GarageCell<CarDataRecord>
{
    public override void RefreshCellView()
    {
        if (data is null) return;

        SetLock(!data.isunlcok);
        price?.Text = data.money.ToString().ToSeparatedNumber();
        // Icon names run one ahead of the record's number: 0 loads "Icon/CarIcons/1".
        view.Sprite = Resources.Load<Sprite>($"Icon/CarIcons/{data.number + 1}");
        view.SetNativeSize();
    }

    public void OnClick() => JumpToCentre(garage!.BuyCarDragEnd);
}
