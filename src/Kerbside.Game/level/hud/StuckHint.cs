namespace Kerbside.Game.Level;

/// <summary>
/// Names the way back onto the road once the bus has stood for a while with a pedal to go held, as it does against a
/// kerb or a post, and goes again once the bus moves. Nobody found the road button before.
/// </summary>
public sealed class StuckHint : Component
{
    public const string Tween = "StuckHint";

    private const float StandingBelow = 1.8f; // km/h
    private const float MovingAbove = 6; // km/h
    private const float After = 3; // s

    private float standing;
    private bool shown;

    protected override void OnFrame()
    {
        var rule = CarParkGameRule.single;
        if (!rule.Exists() || !rule.userCar.Exists()) return;

        var speed = MathF.Abs(rule.userCar.speed);
        var pushing = rule.CarControl && speed < StandingBelow && VxInputManager.GetAxis("Vertical") != 0;
        standing = pushing ? standing + Time.Delta : 0;
        if (!shown && standing >= After) Show(true);
        else if (shown && (speed > MovingAbove || !rule.CarControl)) Show(false);
    }

    private void Show(bool shows)
    {
        shown = shows;
        if (shows) UITween.ShowTween(Tween);
        else UITween.HideTween(Tween);
    }
}
