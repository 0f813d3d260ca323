namespace Kerbside.Game.Vehicle;

/// <summary>Shows one of the HUD's three steering sets: the stored one, whenever "FreashCtrl" is posted.</summary>
public sealed class CarControlUI : Component
{
    /// <summary>In the order of <see cref="CtrlChoose.CtrlType"/>.</summary>
    public SceneObject[] contrls = [];

    public int nowId { get; private set; }

    public CtrlChoose.CtrlType nowType => (CtrlChoose.CtrlType)nowId;

    public void FreashCtrl(NotificationCenter.Notification notification) => ChangeCtrl(CtrlChoose.Stored);

    /// <summary>Does not store the choice.</summary>
    public void ChangeCtrl(int id)
    {
        foreach (var set in contrls) set.Active = false;
        contrls[id].Active = true;
        nowId = id;
    }

    public void ChangeTo1() => ChangeCtrl(0);

    public void ChangeTo2() => ChangeCtrl(1);

    public void ChangeTo3() => ChangeCtrl(2);

    protected override void OnStart()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, nameof(FreashCtrl));
        NotificationCenter.DefaultCenter.PostNotification(this, nameof(FreashCtrl));
    }

    // A hidden HUD hears no notification, and the choice is made in a panel that may hide it.
    protected override void OnEnable() => ChangeCtrl(CtrlChoose.Stored);
}
