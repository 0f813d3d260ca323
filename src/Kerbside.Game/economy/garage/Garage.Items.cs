namespace Kerbside.Game.Economy;

// Any paint or tyre can be tried on; only an owned one becomes the fallback that the bus leaves in.
public sealed partial class Garage
{
    /// <summary>
    /// Where the middle cell stands among the shown ones: one later while a cell still touches the list's start.
    /// </summary>
    private static ReadOnlySpan<int> CentrePlaces => [3, 2];

    public int GetNowPaintNumber() => Math.Max(GetNowCar().paint_list.GetElementIndex(GetNowCar().nowpaint), 0);

    public int GetNowWheelNumber()
    {
        var car = GetNowCar();
        return Math.Max(car.wheel_list.FindIndex(item =>
        {
            Log.Info("cars[nowCar].nowwheel.Key:" + car.nowwheel.Key);
            return item.Key == car.nowwheel.Key;
        }), 0);
    }

    public void PaintDragEnd(int i)
    {
        if (paintButton.choosed) ClickCentre(paintScroller, GetNowCar().paint_list[i], CarItemsView.PaintKind);
        FreashPage();
    }

    public void WheelDragEnd(int i)
    {
        if (wheelButton.choosed) ClickCentre(wheelScroller, GetNowCar().wheel_list[i], CarItemsView.TyreKind);
        FreashPage();
    }

    public void ChangeColor(NotificationCenter.Notification notification)
    {
        if (notification.sender is not CarItemsView { data: { } item }) return;

        // Before the test below: a paint that has just been bought is already on the bus.
        var car = GetNowCar();
        if (item.isunlcok) car.temppaint = item;
        if (item == car.nowpaint) return;

        Sounds.Play("Paint");
        car.nowpaint = item;
        Redress();
    }

    public void ChangeWheel(NotificationCenter.Notification notification)
    {
        if (notification.sender is not CarItemsView { data: { } item }) return;

        var car = GetNowCar();
        if (item.isunlcok) car.tempwheel = item;
        if (item == car.nowwheel) return;

        Sounds.Play("WheelUpdate");
        car.nowwheel = item;
        Redress();
    }

    /// <summary>Ends a preview.</summary>
    public void CheckCarSurface()
    {
        var car = GetNowCar();
        if (!car.nowpaint.isunlcok || !car.nowwheel.isunlcok) (car.nowpaint, car.nowwheel) = (car.temppaint, car.tempwheel);
        Redress();
    }

    private static void ClickCentre(SkelvoScroller list, ItemDataRecord item, int kind)
    {
        list.RefreshActive();
        foreach (var place in CentrePlaces)
        {
            if (place >= list.activeCellViews.Count || list.activeCellViews[place] is not CarItemsView cell) continue;
            if (cell.data?.Key != item.Key) continue;

            cell.type = kind;
            cell.OnClick();
            return;
        }
    }

    private void Redress() => NotificationCenter.DefaultCenter.PostNotification(this, nameof(PartyBus.FreashPartyBusSurface));
}
