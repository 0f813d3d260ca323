/*
 * Opens Raylib's window at construction, reports its live state through properties and closes it
 * on disposal. The warning callback is in place before the window is made, so that a failure there
 * ends the process with a readable reason. Devices and the renderer are built after it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kerbside.Desktop.Hosting;

/// <summary>The native window and its OpenGL context.</summary>
internal sealed unsafe class Window : IDisposable
{
    public Window(LaunchOptions options)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        // Read by InitWindow, so set beforehand. VSyncHint has to agree with the initial true of
        // WaitsForDisplay, whose setter skips equal values.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(options.Size.Width, options.Size.Height, "Kerbside");
        // Raylib would otherwise close the window on Escape, which Devices passes on as a key.
        Raylib.SetExitKey(KeyboardKey.Null);
        // A window asked for at 400x300 keeps that as its minimum.
        Raylib.SetWindowMinSize(Math.Min(options.Size.Width, 640), Math.Min(options.Size.Height, 360));
        if (options.Fullscreen) Raylib.ToggleBorderlessWindowed();
    }

    public Vector2 Size => Vector2.Max(new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()), Vector2.One);

    public bool CloseRequested => Raylib.WindowShouldClose();

    public bool HasFocus => Raylib.IsWindowFocused();

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public bool WaitsForDisplay
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            if (value) Raylib.SetWindowState(ConfigFlags.VSyncHint);
            else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        }
    } = true;

    /// <summary>
    /// Only swaps the buffers; Devices.Poll reads the events.
    /// </summary>
    public void Present() => Raylib.SwapScreenBuffer();

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>
    /// When no window can be made the library warns and then crashes, so the warning is our last chance to leave.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        // Matches the format before its arguments are filled in. Other warnings are dropped.
        var reason = new string(format) switch
        {
            "GLFW: Failed to initialize GLFW" => "There is no display to open a window on.",
            "GLFW: Failed to initialize Window" => "The display cannot make an OpenGL 3.3 window.",
            _ => null,
        };
        // Exits, because an exception may not pass from here into native code.
        if (reason is not null) Environment.Exit(Program.Refuse(reason));
    }
}
