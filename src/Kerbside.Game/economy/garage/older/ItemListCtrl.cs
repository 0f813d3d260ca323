/*
 * Copies its buttons from copyobj once, and after that only refills them. CreateCarList first
 * turns the buses into items and then selects one without a sound. Both DefaultOnCilic overloads
 * end in the button's OnClick, which calls back CheckSelect to light that button's SelectImage and
 * put out the others.
 */
namespace Kerbside.Game.Economy;

/// <summary>The older picker: a plain line of <see cref="ItemBuyButton"/>s, of which one is selected.</summary>
public sealed class ItemListCtrl : Component
{
    public enum ItemType { paint, wheel, car }

    private const float ScrollWidth = 140;

    public ItemType itemType;
    public ItemBuyButton copyobj = null!;
    public UiRect plane = null!;

    /// <summary>From one button to the next.</summary>
    public Vector2 offectDistance;

    public bool isScroll;

    /// <summary>The chosen bus, in a list of buses.</summary>
    public int NowItemIndex = -1;

    private bool isFreash;

    public List<ItemBuyButton> itemlist { get; } = [];

    public void CreatList(List<ItemDataRecord> items)
    {
        // The first call fixes the number of buttons, and pairing stops at the shorter side, so
        // later lists should have the same length.
        if (!isFreash) MakeButtons(items.Count);
        foreach (var (button, item) in itemlist.Zip(items)) button.LoadData(item);
    }

    public void CreateCarList(List<CarDataRecord> cars, int index)
    {
        // Unlike CreatList, a later call changes nothing, neither the rows nor the selection.
        if (isFreash) return;

        CreatList(cars.ConvertAll(AsItem));
        DefaultOnCilic(index);
    }

    public void DefaultOnCilic(int index) => itemlist[index].OnClick(isSound: false);

    public void DefaultOnCilic(ItemDataRecord item)
    {
        // A key that is not found gives -1, which is raised to 0 and selects the first button; the
        // list must therefore have at least one.
        var index = Math.Max(itemlist.FindIndex(button => button.data.Key == item.Key), 0);
        Log.Info($"当前选择道具{itemType}-{index}");
        DefaultOnCilic(index);
    }

    public void CheckSelect(ItemBuyButton selected)
    {
        foreach (var button in itemlist) button.SelectImage.Owner.Active = button == selected;
    }

    /// <summary>
    /// Copies are switched on as they are made, so hiding the template does not hide them,
    /// whichever happens first.
    /// </summary>
    protected override void OnStart() => copyobj.Owner.Active = false;

    /// <summary>It has the bus's row key, so unlocking the item unlocks the bus.</summary>
    private static ItemDataRecord AsItem(CarDataRecord car)
    {
        Log.Info($"{car.Key}:{car.money}");
        return new ItemDataRecord(car.Key)
        {
            isunlcok = car.isunlcok,
            money = car.money,
            paintcolor = Colour.White,
            icon = car.Key,
        };
    }

    private void MakeButtons(int count)
    {
        isFreash = true;
        Log.Info($"{Owner.Name}创建列表:{itemType}");
        var startpos = copyobj.Owner.UiRect.AnchoredPosition;
        if (isScroll)
        {
            // The step may be negative, hence the absolute value: five buttons at a step of -120
            // need a height of 600.
            plane.SizeDelta = new Vector2(ScrollWidth, MathF.Abs(offectDistance.Y) * count);
            plane.Get<UiImage>()?.Enabled = false;
        }

        for (var i = 0; i < count; i++)
        {
            var button = copyobj.Instantiate(plane.Owner);
            (button.Owner.Name, button.Owner.LocalScale, button.Owner.Active) = ($"ItemListInfo_[{i}]", Vector3.One, true);
            button.Owner.UiRect.AnchoredPosition = startpos + offectDistance * i;
            button.nowIndex = i;
            itemlist.Add(button);
        }
    }
}
