namespace Kerbside.Game.Vehicle;

/// <summary>The D/R switch, which turns the gas pedal into a reverse pedal and back.</summary>
public sealed class DirCtrl : Component
{
    /// <summary>The gas pedal.</summary>
    public DpadAxis button = null!;

    public TwoStateButton dButton = null!;
    public TwoStateButton rButton = null!;

    public void OnUp() => Select(forward: true);

    public void OnDown() => Select(forward: false);

    private void Select(bool forward)
    {
        button.AxisMultiplier = forward ? 1 : -1;
        (dButton.Owner.Active, rButton.Owner.Active) = (forward, !forward);
    }
}
