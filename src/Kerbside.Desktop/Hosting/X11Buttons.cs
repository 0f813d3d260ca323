using System.Runtime.InteropServices;

namespace Kerbside.Desktop.Hosting;

/// <summary>A mouse button going down or up, at pixels from the window's top left.</summary>
internal readonly record struct ButtonChange(Key Button, bool Down, Vector2 At);

/// <summary>
/// Overhears the mouse buttons on the window's X connection. The window library keeps only their latest state, and so
/// loses any click that is over within one frame, as a tap on a touchpad is.
/// </summary>
internal static unsafe partial class X11Buttons
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;

    private static readonly Queue<ButtonChange> Changes = [];
    private static delegate* unmanaged<nint, ButtonEvent*, nint, int> decode;

    /// <summary>The queue that fills while events are polled; null where there is no X server.</summary>
    public static Queue<ButtonChange>? Listen()
    {
        if (!OperatingSystem.IsLinux() || glXGetCurrentDisplay() is not (var display and not 0)) return null;

        decode = XESetWireToEvent(display, ButtonPress, &Overhear);
        XESetWireToEvent(display, ButtonRelease, &Overhear);
        return Changes;
    }

    [UnmanagedCallersOnly]
    private static int Overhear(nint display, ButtonEvent* decoded, nint wire)
    {
        var keep = decode(display, decoded, wire);
        var button = decoded->Button switch { 1 => Key.MouseLeft, 2 => Key.MouseMiddle, 3 => Key.MouseRight, _ => Key.None };
        if (button != Key.None)
            Changes.Enqueue(new ButtonChange(button, decoded->Type == ButtonPress, new Vector2(decoded->X, decoded->Y)));
        return keep;
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged<nint, ButtonEvent*, nint, int> XESetWireToEvent(
        nint display, int type, delegate* unmanaged<nint, ButtonEvent*, nint, int> decoder);

    /// <summary>What we read of a button event, on a 64-bit system.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct ButtonEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public int Button;
    }
}
