namespace Kerbside.Game.Level;

/// <summary>
/// Names the way back onto the road once the bus has made no headway for a while with a pedal to go held, as it does
/// against a kerb, a post or a rail, and goes again once the bus gets away. Nobody found the road button before.
/// </summary>
public sealed class StuckHint : Component
{
    public const string Tween = "StuckHint";

    // Over the ground, not by the wheels: on a rail they spin at 20-45 km/h while the bus stays put.
    private const float Headway = 1.5f; // m that the bus must cover within After to count as moving
    private const float GotAway = 4; // m from where the hint came up
    private const float After = 3; // s

    private Vector3 anchor;
    private float standing;
    private bool shown;

    protected override void OnFrame()
    {
        var rule = CarParkGameRule.single;
        if (!rule.Exists() || !rule.userCar.Exists()) return;

        var at = rule.userCar.Owner.Position;
        var covered = Vector2.Distance(at.XZ, anchor.XZ);
        var pushing = rule.CarControl && VxInputManager.GetAxis("Vertical") != 0;
        if (shown)
        {
            if (covered > GotAway || !rule.CarControl) Show(false);
            return;
        }

        if (!pushing || covered > Headway) (anchor, standing) = (at, 0);
        else standing += Time.Delta;
        if (standing >= After) Show(true);
    }

    private void Show(bool shows)
    {
        shown = shows;
        if (shows) UITween.ShowTween(Tween);
        else UITween.HideTween(Tween);
    }
}
