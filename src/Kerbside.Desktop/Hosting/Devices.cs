/*
 * Carries one frame's input from Raylib to InputState each time Poll is called. Keys, typed text,
 * pointer and wheel come from Raylib's own state. Mouse buttons come from a native queue that
 * keeps each change with its position, or from Raylib where no such queue can be had. The last
 * pointer position is kept between polls to tell whether the mouse has moved.
 */
using Raylib_cs;

namespace Kerbside.Desktop.Hosting;

/// <summary>Reports the keyboard and the mouse to the engine.</summary>
internal sealed class Devices
{
    /// <summary>
    /// The ranges need both enums to number letters and digits consecutively: i = 2 pairs C with C.
    /// </summary>
    private static readonly (KeyboardKey Native, Key Key)[] Keys =
    [
        .. Enumerable.Range(0, 26).Select(i => (KeyboardKey.A + i, Key.A + i)),
        .. Enumerable.Range(0, 10).Select(i => (KeyboardKey.Zero + i, Key.Digit0 + i)),
        (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down), (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Space, Key.Space), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Tab, Key.Tab), (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.Delete, Key.Delete), (KeyboardKey.Home, Key.Home), (KeyboardKey.End, Key.End),
        (KeyboardKey.LeftShift, Key.Shift), (KeyboardKey.RightShift, Key.Shift),
        (KeyboardKey.LeftControl, Key.Control), (KeyboardKey.RightControl, Key.Control),
        (KeyboardKey.LeftAlt, Key.Alt), (KeyboardKey.RightAlt, Key.Alt),
        (KeyboardKey.F1, Key.F1), (KeyboardKey.F2, Key.F2),
    ];

    private static readonly (MouseButton Native, Key Key)[] Buttons =
        [(MouseButton.Left, Key.MouseLeft), (MouseButton.Right, Key.MouseRight), (MouseButton.Middle, Key.MouseMiddle)];

    /// <summary>
    /// Runs at construction, so the window must already be open: the listeners look up its display
    /// or handle. Null makes Poll fall back on PollButtons.
    /// </summary>
    private readonly Queue<ButtonChange>? exactButtons = X11Buttons.Listen() ?? Win32Buttons.Listen();
    private Vector2 pointer;

    public void Poll(InputState input, float windowHeight)
    {
        // Must come first: it refreshes the state read below, and the listeners fill their queue
        // during it.
        Raylib.PollInputEvents();
        PollKeys(input);

        while (exactButtons is not null && exactButtons.TryDequeue(out var change))
        {
            // The pointer moves before the button changes, so a click lands where it was made and
            // not where the mouse ended up.
            input.MovePointer(pointer = Upright(change.At));
            input.SetKey(change.Button, change.Down);
        }

        // Only when it moves, so that a script may point in its stead.
        var now = Upright(Raylib.GetMousePosition());
        if (now != pointer) input.MovePointer(now);
        pointer = now;
        input.TurnWheel(Raylib.GetMouseWheelMove());
        if (exactButtons is null) PollButtons(input);

        // Flips y to count from the bottom and aims at the pixel's centre: at height 720, row 0
        // becomes 719.5 and row 719 becomes 0.5.
        Vector2 Upright(Vector2 fromTop) => new(fromTop.X + 0.5f, windowHeight - fromTop.Y - 0.5f);
    }

    private static void PollKeys(InputState input)
    {
        // Releases go first, so that swapping left Shift for right within a frame leaves Key.Shift
        // down.
        foreach (var (native, key) in Keys)
        {
            if (Raylib.IsKeyReleased(native)) input.SetKey(key, down: false);
        }

        // The queue of presses also holds taps that were over before this frame.
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            foreach (var (native, key) in Keys)
            {
                if (native != pressed) continue;

                input.SetKey(key, down: true);
                // A tap already over will not show up in IsKeyReleased, so its release is sent
                // here; otherwise the key would stay down.
                if (!Raylib.IsKeyDown(native)) input.SetKey(key, down: false);
            }
        }

        while (Raylib.GetCharPressed() is var character and not 0) input.Type(char.ConvertFromUtf32(character));
    }

    private static void PollButtons(InputState input)
    {
        foreach (var (native, key) in Buttons)
        {
            if (Raylib.IsMouseButtonPressed(native)) input.SetKey(key, down: true);
            if (Raylib.IsMouseButtonReleased(native)) input.SetKey(key, down: false);
        }
    }
}
