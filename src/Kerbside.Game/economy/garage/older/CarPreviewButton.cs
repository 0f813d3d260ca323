/*
 * Shows whether its bus is locked and, when tapped, makes it the garage's current bus and redraws
 * the garage page. The buttons clear one another's selection mark through the shared SetUnChoosed
 * notification.
 */
namespace Kerbside.Game.Economy;

/// <summary>One bus of a <see cref="CarListView"/>.</summary>
public sealed class CarPreviewButton : Component
{
    public SceneObject lockObj = null!;
    public SceneObject choosedImage = null!;
    public Garage? garage;
    public int number;

    private CarDataRecord data = new();

    public void LoadData(CarDataRecord row)
    {
        data = row;
        FreshButtonState();
    }

    public void FreshButtonState() => lockObj.Active = !data.isunlcok;

    public void SetUnChoosed() => choosedImage.Active = false;

    public void OnClick()
    {
        Sounds.Play("Menu_Click01");
        garage.IfExists()?.nowCar = number;
        garage.IfExists()?.FreashPage();
        if (!data.isunlcok) SceneObject.Find<UnlockAnimate>()?.shake();

        // This button observes the notification too, so its own mark is lit only afterwards; in
        // the other order it would put itself out.
        NotificationCenter.DefaultCenter.PostNotification(this, nameof(SetUnChoosed));
        choosedImage.Active = true;
    }

    protected override void OnCreate()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, nameof(SetUnChoosed));
        NotificationCenter.DefaultCenter.AddObserver(this, nameof(FreshButtonState));
    }
}
