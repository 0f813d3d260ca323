namespace Kerbside.Engine.Canvas;

/// <summary>
/// Lets keys press its object as a pointer of their own, while it is showing and nothing of its own screen, nor a
/// scrim, covers its middle (<see cref="UiHits.KeysReach"/>). A button needs a fresh stroke; a control that is held,
/// such as a pedal, is also taken up by a key that was already down.
/// </summary>
public sealed class KeyPress : UiElement
{
    /// <summary>
    /// Real seconds for which a stroke that a cover kept from its control, and that nothing else took, is kept for it:
    /// a tap straight after closing a dialog lands as the dialog fades, and a slow frame can hold both strokes.
    /// </summary>
    private const double KeepStroke = 0.4;

    private Pointer? pointer;
    private bool missedStroke;
    private double keptUntil = double.NegativeInfinity;

    public KeyPress()
    {
    }

    public KeyPress(params Key[] keys) => Keys = keys;

    public Key[] Keys { get; set; } = [];

    public bool IsPressed => pointer is { IsDown: true };

    internal bool IsButton => Pointer.HandlerOn<IClickHandler>(Owner) is { TakesClicks: true };

    /// <summary>A control went down under that key in this frame, so nothing else should act on it.</summary>
    public static bool Took(Key key) => World.Current.Canvases.Pointers.TookKey(key);

    protected override void OnEnable() => World.Current.Canvases.Pointers.Add(this);

    protected override void OnDisable() => (missedStroke, keptUntil) = (false, double.NegativeInfinity);

    internal bool WantsToPress()
    {
        foreach (var key in Keys)
        {
            if (!Keyboard.IsHeld(key) || !(Keyboard.WasPressed(key) || !IsButton)) continue;
            if (IsWithinReach()) return true;

            missedStroke |= Keyboard.WasPressed(key);
            return false;
        }

        if (Time.RealElapsed >= keptUntil || !IsWithinReach()) return false;

        keptUntil = double.NegativeInfinity;
        return true;
    }

    /// <summary>After every control has had this frame's keys: a stroke that only a cover stopped is kept a while.</summary>
    internal void KeepMissedStroke(PointerRouter router)
    {
        // Another control took a stroke since: the player has moved on.
        if (!missedStroke)
        {
            if (router.TookAnyKey) keptUntil = double.NegativeInfinity;
            return;
        }

        missedStroke = false;
        foreach (var key in Keys)
        {
            if (Keyboard.WasPressed(key) && router.TookKey(key)) return;
        }

        keptUntil = Time.RealElapsed + KeepStroke;
    }

    internal void Press()
    {
        pointer ??= World.Current.Canvases.Pointers.NewKeyPointer();
        (pointer.Event.Over, pointer.Event.Position) = (Owner, UiHits.MiddleOf(Owner));
        pointer.Press();
    }

    /// <summary>A key held still is a resting pointer: whether something came to cover it is looked at now and then.</summary>
    internal void Continue(bool blocked)
    {
        var looks = Time.FrameCount % PointerRouter.FramesBetweenIdleHits == 0;
        if (blocked || !IsRunning || (looks && !UiHits.KeysReach(Owner, Keys))) pointer!.Release(mayClick: false);
        else if (!Array.Exists(Keys, Keyboard.IsHeld)) pointer!.Release(mayClick: true);
    }

    private bool IsWithinReach() => IsRunning && UiHits.KeysReach(Owner, Keys);
}
