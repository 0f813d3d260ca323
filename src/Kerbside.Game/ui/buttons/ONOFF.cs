namespace Kerbside.Game.Ui;

/// <summary>Shows one image while the toggle on its object is on, and another while it is off.</summary>
public sealed class ONOFF : Component
{
    public UiImage on = null!;
    public UiImage off = null!;

    private UiToggle toggle = null!;

    protected override void OnCreate() => toggle = Require<UiToggle>();

    protected override void OnFrame() => (on.Enabled, off.Enabled) = (toggle.IsOn, !toggle.IsOn);
}
