/*
 * Answers queries for axes and buttons by name, from the hardware and from two tables of on-screen
 * controls kept in one instance that is made on first use. A control registers itself under its
 * name and must later unregister the same object, as DpadAxis does when enabled and disabled.
 * Several controls may share a name.
 */
namespace VxControls;

/// <summary>
/// Lets on-screen controls stand in for named axes and buttons. The hardware wins whenever it is not at rest.
/// </summary>
public sealed class VxInputManager
{
    private const float AlmostZero = 1e-8f;

    private static VxInputManager? _instance;

    private readonly Dictionary<string, List<VirtualAxis>> _virtualAxisDictionary = [];
    private readonly Dictionary<string, List<VirtualButton>> _virtualButtonsDictionary = [];

    private static VxInputManager Instance => _instance ??= new VxInputManager();

    public static float GetAxisRaw(string name) => GetAxis(name, isRaw: true);

    public static float GetAxis(string name, bool isRaw = false)
    {
        var hardware = Axes.Value(name, isRaw);
        // A hardware reading counts as rest up to AlmostZero; a name with no on-screen controls
        // gets that reading unchanged.
        if (MathF.Abs(hardware) > AlmostZero || !Instance._virtualAxisDictionary.TryGetValue(name, out var axes)) return hardware;

        // The first control off rest wins, in order of registration, and values are not summed: 0,
        // -1 and 1 give -1.
        return axes.Find(static axis => MathF.Abs(axis.Value) > AlmostZero)?.Value ?? 0;
    }

    /// <summary>
    /// Unlike an axis, a button has no precedence: hardware or any one control of the name is
    /// enough.
    /// </summary>
    public static bool GetButton(string name) => Axes.IsHeld(name) || AnyButton(name, static button => button.GetButton);

    public static bool GetButtonDown(string name) => Axes.WasPressed(name) || AnyButton(name, static button => button.GetButtonDown);

    public static bool GetButtonUp(string name) => Axes.WasReleased(name) || AnyButton(name, static button => button.GetButtonUp);

    /// <summary>
    /// Stays true once a name has been registered, since unregistering empties the list but leaves
    /// it in the table.
    /// </summary>
    public static bool AxisExists(string name) => Instance._virtualAxisDictionary.ContainsKey(name);

    public static bool ButtonExists(string name) => Instance._virtualButtonsDictionary.ContainsKey(name);

    public static void RegisterVirtualAxis(VirtualAxis axis) => Append(Instance._virtualAxisDictionary, axis.Name, axis);

    public static void UnregisterVirtualAxis(VirtualAxis axis)
    {
        // Both failures are logged rather than thrown, so a control that is being disabled can
        // finish its clean-up.
        if (!Instance._virtualAxisDictionary.TryGetValue(axis.Name, out var axes))
        {
            Log.Error($"Trying to unregister an axis {axis.Name} that was never registered");
        }
        else if (!axes.Remove(axis))
        {
            Log.Error($"Requested axis {axis.Name} exists, but there's no such virtual axis that you're trying to unregister");
        }
    }

    public static void RegisterVirtualButton(VirtualButton button) => Append(Instance._virtualButtonsDictionary, button.Name, button);

    public static void UnregisterVirtualButton(VirtualButton button)
    {
        if (!Instance._virtualButtonsDictionary.TryGetValue(button.Name, out var buttons))
        {
            Log.Error("Trying to unregister a button that was never registered");
        }
        else if (!buttons.Remove(button))
        {
            Log.Error("Requested button axis exists, but there's no such virtual button that you're trying to unregister");
        }
    }

    private static bool AnyButton(string name, Predicate<VirtualButton> test) =>
        Instance._virtualButtonsDictionary.TryGetValue(name, out var buttons) && buttons.Exists(test);

    private static void Append<T>(Dictionary<string, List<T>> table, string name, T control)
    {
        // The list is made at the name's first registration. Adding the same control twice lists
        // it twice, and each removal takes out one.
        if (!table.TryGetValue(name, out var controls)) table[name] = controls = [];
        controls.Add(control);
    }
}
