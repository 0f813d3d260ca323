/*
 * Builds one button for each bus, gives it its number and the garage, and fills it from the row at
 * the same position in cars. A FreshButtonState notification reloads the buttons, and the end of a
 * drag makes that page's bus the garage's current one.
 */
namespace Kerbside.Game.Economy;

/// <summary>The older choice of bus: a window with a page for each.</summary>
public sealed class CarListView : Novabit.Widget.Widget
{
    public List<CarDataRecord> cars = [];
    public LevelListMaker carButtonsMaker = null!;
    public CarButtonDrag carButtonDrag = null!;

    private readonly List<CarPreviewButton> ButtonList = [];
    private Garage? garage;

    public void FreshButtonState()
    {
        // Buttons and rows are matched by position alone, so cars must keep its order once the
        // buttons are made.
        foreach (var (button, car) in ButtonList.Zip(cars)) button.LoadData(car);
    }

    public void DragEnd(int number)
    {
        Sounds.Play("Menu_Click01");
        if (!garage.Exists() || number >= cars.Count) return;

        garage.nowCar = number;
        if (!cars[number].isunlcok) SceneObject.Find<UnlockAnimate>()?.shake();
    }

    protected override void OnCreate()
    {
        garage = SceneObject.Find<Garage>();
        carButtonDrag.maxPage = cars.Count;
        if (cars.Count > 0)
            ButtonList.AddRange(carButtonsMaker.MakeList(cars.Count).Select(item => item.Require<CarPreviewButton>()));
        foreach (var (number, button) in ButtonList.Index()) (button.number, button.garage) = (number, garage);

        FreshButtonState();
        NotificationCenter.DefaultCenter.AddObserver(this, nameof(FreshButtonState));
    }

    protected override void OnDestroy() => DestroyWidget();
}
