namespace Kerbside.Engine.Input;

/// <summary>Binds keys to a named axis or button of <see cref="Axes"/> while it is enabled.</summary>
public sealed class KeyAxis : Component
{
    public string Name { get; set; } = "";

    /// <summary>These also hold the button of that name.</summary>
    public Key[] Positive { get; set; } = [];

    public Key[] Negative { get; set; } = [];

    /// <summary>How far the smoothed value moves in a second.</summary>
    public float Speed { get; set; } = 3;

    internal float Raw => (AnyOf(Positive, Keyboard.IsHeld) ? 1 : 0) - (AnyOf(Negative, Keyboard.IsHeld) ? 1 : 0);

    internal float Smoothed { get; private set; }

    internal static bool AnyOf(Key[] keys, Func<Key, bool> test)
    {
        foreach (var key in keys)
        {
            if (test(key)) return true;
        }

        return false;
    }

    internal void Advance(float seconds) => Smoothed = Scalar.MoveTowards(Smoothed, Raw, Speed * seconds);

    protected override void OnEnable() => World.Current.Axes.Bindings.Add(this);

    protected override void OnDisable()
    {
        World.Current.Axes.Bindings.Remove(this);
        Smoothed = 0;
    }
}
