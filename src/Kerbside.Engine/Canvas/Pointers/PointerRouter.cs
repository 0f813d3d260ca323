/*
 * Runs once a frame through Update, the mouse first and then the keys, which read Typing as the
 * mouse step left it. The mouse is one lasting Pointer: its graphic is looked up, hovers are
 * brought up to date, and then it moves, releases or presses. Keys work through the KeyPress
 * controls that were added, and takenKeys holds the keys that pressed one in the latest update.
 */
namespace Kerbside.Engine.Canvas;

/// <summary>Turns each frame's mouse and keys into the events of the canvases.</summary>
internal sealed class PointerRouter
{
    /// <summary>Under a resting mouse only the screen can move, and a hover may notice that a little late.</summary>
    internal const int FramesBetweenIdleHits = 5;

    private readonly Pointer mouse = new(PointerEvent.MouseId);
    private readonly List<SceneObject> hovered = [];
    private readonly List<KeyPress> keyControls = [];
    private readonly List<Key> takenKeys = [];
    private int lastPointerId;

    /// <summary>The field that is being typed in. While there is one, keys press nothing.</summary>
    public UiInputField? Typing { get; set; }

    public bool TookKey(Key key) => takenKeys.Contains(key);

    public bool TookAnyKey => takenKeys.Count > 0;

    /// <summary>
    /// Counts up from 1, because 0 is the mouse and IsKey tells the two apart by that.
    /// </summary>
    public Pointer NewKeyPointer() => new(++lastPointerId);

    public void Add(KeyPress control)
    {
        if (!keyControls.Contains(control)) keyControls.Add(control);
    }

    public void Update()
    {
        var interrupted = World.Current.Input.WasInterrupted;
        UpdateMouse(interrupted);
        UpdateKeys(interrupted);
    }

    private void UpdateMouse(bool interrupted)
    {
        var pointer = mouse.Event;
        (pointer.Position, pointer.Delta, pointer.Wheel) = (Mouse.Position, Mouse.Delta, Mouse.Wheel);
        // A button that changed since the last update is not idle, so presses and releases are
        // handled at once. With nothing changed, frames 11 to 14 return early and frame 15 looks
        // again.
        var idle = pointer.Delta == Vector2.Zero && pointer.Wheel == 0 && Mouse.IsHeld == mouse.IsDown && !interrupted;
        if (idle && Time.FrameCount % FramesBetweenIdleHits != 0) return;

        pointer.Over = UiHits.At(pointer.Position)?.Owner;
        UpdateHover(pointer.Over);

        if (mouse.IsDown)
        {
            if (!interrupted) mouse.Move();
            // Not an alternative to the move above: the last travel counts before the release of
            // the same frame.
            if (!Mouse.IsHeld || interrupted) mouse.Release(mayClick: !interrupted);
        }
        else if (Mouse.IsHeld)
        {
            // Pressing on nothing also ends the typing, since null is not true.
            if (Typing is { } field && pointer.Over?.IsWithin(field.Owner) != true) field.EndEditing();
            mouse.Press();
        }

        if (pointer.Wheel != 0)
            mouse.Tell<IWheelHandler>(Pointer.FirstWith<IWheelHandler>(pointer.Over), static (handler, e) => handler.OnWheel(e));
    }

    private void UpdateHover(SceneObject? over)
    {
        // Backwards, so that a removal does not shift the entries still to be checked. From one
        // button to its neighbour in a panel, the first ends and the second starts, while the
        // panel stays hovered and hears neither.
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            if (over is not null && over.IsWithin(hovered[i])) continue;

            mouse.Tell<IHoverHandler>(hovered[i], static (handler, e) => handler.OnHoverEnd(e), isEnding: true);
            hovered.RemoveAt(i);
        }

        for (var node = over; node is not null; node = node.Parent)
        {
            if (hovered.Contains(node)) continue;

            hovered.Add(node);
            mouse.Tell<IHoverHandler>(node, static (handler, e) => handler.OnHoverStart(e));
        }
    }

    private void UpdateKeys(bool interrupted)
    {
        takenKeys.Clear();
        var blocked = interrupted || Typing is not null;
        KeyPress? topButton = null;
        for (var i = 0; i < keyControls.Count; i++)
        {
            var control = keyControls[i];
            // A control already pressed is continued even when blocked, and is told so.
            if (control.IsPressed) control.Continue(blocked);
            else if (blocked || !control.WantsToPress()) continue;
            else if (!control.IsButton) Press(control);
            else if (topButton is null || UiHits.IsDrawnAfter(control.Owner, topButton.Owner)) topButton = control;
        }

        // One stroke works one button, however many that are showing answer to it.
        if (topButton is not null) Press(topButton);
        // Comes after all presses, when TookKey answers for the whole frame.
        foreach (var control in keyControls) control.KeepMissedStroke(this);
        // A stopped control stays listed while it is pressed, so that it is still continued.
        keyControls.RemoveAll(static control => !control.IsRunning && !control.IsPressed);
    }

    private void Press(KeyPress control)
    {
        // Noted before the press, so that code run by it already finds the keys taken.
        takenKeys.AddRange(control.Keys);
        control.Press();
    }
}
