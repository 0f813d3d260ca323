namespace Kerbside.Engine.Input;

/// <summary>
/// The hardware's axes and buttons by name. "Mouse X" and "Mouse Y" are always there; any other name is at rest
/// unless a
/// <see cref="KeyAxis"/> in the scene binds it.
/// </summary>
public static class Axes
{
    private const float MouseUnitsPerPixel = 0.1f;

    /// <summary>
    /// Gravity as the device feels it, in g. A desktop has no such sensor, so the left and right keys (A, D and the
    /// arrows) lean it by up to 30 degrees.
    /// </summary>
    public static Vector3 Accelerometer => new(State.Tilt, -MathF.Sqrt(1 - State.Tilt * State.Tilt), 0);

    private static AxisState State => World.Current.Axes;

    public static float Value(string name, bool raw = false) => name switch
    {
        "Mouse X" => Mouse.Delta.X * MouseUnitsPerPixel,
        "Mouse Y" => Mouse.Delta.Y * MouseUnitsPerPixel,
        _ => State.Find(name) is { } axis ? raw ? axis.Raw : axis.Smoothed : 0,
    };

    public static bool IsHeld(string button) => KeyAxis.AnyOf(KeysOf(button), Keyboard.IsHeld);

    public static bool WasPressed(string button) => KeyAxis.AnyOf(KeysOf(button), Keyboard.WasPressed);

    public static bool WasReleased(string button) => KeyAxis.AnyOf(KeysOf(button), Keyboard.WasReleased);

    private static Key[] KeysOf(string button) => State.Find(button)?.Positive ?? [];
}

/// <summary>
/// A registry of named values that scripts set for each other, apart from the hardware's <see cref="Axes"/>.
/// </summary>
public static class SoftAxes
{
    public static float Value(string name) => World.Current.Axes.Soft.GetValueOrDefault(name);

    public static bool IsHeld(string button) => Value(button) > 0;

    /// <summary>A value above 0 also holds the button of that name.</summary>
    public static void Set(string name, float value) => World.Current.Axes.Soft[name] = value;
}

internal sealed class AxisState
{
    private const float FullTilt = 0.5f;
    private const float TiltSpeed = 1.1f; // g a second
    private const float LevellingSpeed = 2.2f;

    public List<KeyAxis> Bindings { get; } = [];

    public Dictionary<string, float> Soft { get; } = [];

    public float Tilt { get; private set; }

    public KeyAxis? Find(string name)
    {
        foreach (var binding in Bindings)
        {
            if (binding.Name == name) return binding;
        }

        return null;
    }

    public void Advance(float seconds)
    {
        foreach (var binding in Bindings) binding.Advance(seconds);

        var lean = Held(Key.D, Key.Right) - Held(Key.A, Key.Left);
        Tilt = Scalar.MoveTowards(Tilt, lean * FullTilt, (lean * Tilt > 0 ? TiltSpeed : LevellingSpeed) * seconds);
    }

    private static int Held(Key key, Key other) => Keyboard.IsHeld(key) || Keyboard.IsHeld(other) ? 1 : 0;
}
