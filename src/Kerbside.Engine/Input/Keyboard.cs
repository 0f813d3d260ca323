namespace Kerbside.Engine.Input;

/// <summary>The keys in this frame.</summary>
public static class Keyboard
{
    /// <summary>The characters typed since the last frame.</summary>
    public static string TypedText => State.TypedText;

    private static InputState State => World.Current.Input;

    public static bool IsHeld(Key key) => State.IsHeld(key);

    public static bool WasPressed(Key key) => State.IsHeld(key) && !State.WasHeld(key);

    public static bool WasReleased(Key key) => !State.IsHeld(key) && State.WasHeld(key);
}
