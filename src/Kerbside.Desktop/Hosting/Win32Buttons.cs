using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kerbside.Desktop.Hosting;

/// <summary>
/// Overhears the mouse buttons in the window's message procedure on Windows, where the window library loses a click that
/// is over within one frame just as it does under X (<see cref="X11Buttons"/>).
/// </summary>
internal static unsafe partial class Win32Buttons
{
    private const int WindowProcedure = -4;

    private static readonly Queue<ButtonChange> Changes = [];
    private static nint previous;

    /// <summary>The queue that fills while events are polled; null on other systems.</summary>
    public static Queue<ButtonChange>? Listen()
    {
        if (!OperatingSystem.IsWindows() || (nint)Raylib.GetWindowHandle() is not (var window and not 0)) return null;

        previous = SetWindowLongPtrW(window, WindowProcedure, (nint)(delegate* unmanaged<nint, uint, nint, nint, nint>)&Overhear);
        return previous == 0 ? null : Changes;
    }

    [UnmanagedCallersOnly]
    private static nint Overhear(nint window, uint message, nint wParam, nint lParam)
    {
        var (button, down) = message switch
        {
            0x0201 => (Key.MouseLeft, true),
            0x0202 => (Key.MouseLeft, false),
            0x0204 => (Key.MouseRight, true),
            0x0205 => (Key.MouseRight, false),
            0x0207 => (Key.MouseMiddle, true),
            0x0208 => (Key.MouseMiddle, false),
            _ => (Key.None, false),
        };

        // The client area's pixels, as signed halves of the parameter.
        if (button != Key.None) Changes.Enqueue(new ButtonChange(button, down, new Vector2((short)lParam, (short)(lParam >> 16))));
        return CallWindowProcW(previous, window, message, wParam, lParam);
    }

    [LibraryImport("user32.dll")]
    private static partial nint SetWindowLongPtrW(nint window, int index, nint value);

    [LibraryImport("user32.dll")]
    private static partial nint CallWindowProcW(nint previous, nint window, uint message, nint wParam, nint lParam);
}
