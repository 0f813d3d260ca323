namespace Kerbside.Engine.Input;

/// <summary>
/// The devices' state. The host, or a test, reports changes between frames; a frame sees one steady picture of them.
/// A key that goes down and up between two frames is held for one frame, so no tap is lost.
/// </summary>
public sealed class InputState
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly Queue<(Key Key, bool Down, Vector2 At)> changes = [];
    private readonly bool[] held = new bool[KeyCount];
    private readonly bool[] heldBefore = new bool[KeyCount];
    private Vector2 nextPointer;
    private float nextWheel;
    private string nextText = "";

    internal Vector2 Pointer { get; private set; }

    internal Vector2 PointerDelta { get; private set; }

    internal float Wheel { get; private set; }

    internal string TypedText { get; private set; } = "";

    /// <summary>This frame's releases came from losing the focus, so they are no clicks.</summary>
    internal bool WasInterrupted { get; private set; }

    private bool InterruptionPending { get; set; }

    public void SetKey(Key key, bool down) => changes.Enqueue((key, down, nextPointer));

    /// <summary>Pixels from the bottom left of the window.</summary>
    public void MovePointer(Vector2 position) => nextPointer = position;

    public void TurnWheel(float notches) => nextWheel += notches;

    public void Type(string text) => nextText += text;

    internal bool IsHeld(Key key) => held[(int)key];

    internal bool WasHeld(Key key) => heldBefore[(int)key];

    internal void ReleaseAll()
    {
        changes.Clear();
        InterruptionPending = true;
    }

    internal void BeginFrame()
    {
        held.CopyTo(heldBefore, 0);
        (WasInterrupted, InterruptionPending) = (InterruptionPending, false);
        if (WasInterrupted) Array.Clear(held);

        Vector2? buttonChangedAt = null;
        while (changes.TryPeek(out var change) && IsHeld(change.Key) == WasHeld(change.Key))
        {
            changes.Dequeue();
            held[(int)change.Key] = change.Down;
            if (change.Key == Key.MouseLeft) buttonChangedAt = change.At;
        }

        // A press lands where it was made, even if the mouse has since moved on.
        var pointer = buttonChangedAt ?? nextPointer;
        (PointerDelta, Pointer) = (pointer - Pointer, pointer);
        (Wheel, nextWheel) = (nextWheel, 0);
        (TypedText, nextText) = (nextText, "");
    }
}
