namespace Kerbside.Engine.Input;

/// <summary>The mouse in this frame. Its left button stands in for a finger.</summary>
public static class Mouse
{
    /// <summary>Pixels from the bottom left of the window.</summary>
    public static Vector2 Position => World.Current.Input.Pointer;

    public static Vector2 Delta => World.Current.Input.PointerDelta;

    /// <summary>Notches turned since the last frame; positive is away from the player.</summary>
    public static float Wheel => World.Current.Input.Wheel;

    public static bool IsHeld => Keyboard.IsHeld(Key.MouseLeft);

    public static bool WasPressed => Keyboard.WasPressed(Key.MouseLeft);

    public static bool WasReleased => Keyboard.WasReleased(Key.MouseLeft);
}
