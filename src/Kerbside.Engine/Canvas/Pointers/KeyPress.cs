namespace Kerbside.Engine.Canvas;

/// <summary>
/// Lets keys press its object as a pointer of their own, while it is showing and nothing of its own screen, nor a
/// scrim, covers its middle (<see cref="UiHits.KeysReach"/>). A button needs a fresh stroke; a control that is held,
/// such as a pedal, is also taken up by a key that was already down.
/// </summary>
public sealed class KeyPress : UiElement
{
    private Pointer? pointer;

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

    internal bool WantsToPress()
    {
        foreach (var key in Keys)
        {
            if (Keyboard.IsHeld(key) && (Keyboard.WasPressed(key) || !IsButton)) return IsWithinReach();
        }

        return false;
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
