namespace Kerbside.Engine.Tweens;

public abstract partial class Tween
{
    private static TweenRunner Runner => World.Current.Tweens;

    /// <summary>
    /// Moves any value of <paramref name="target"/> from what it is at the start to <paramref name="end"/>.
    /// </summary>
    public static Tween To(object? target, Func<float> read, Action<float> write, float end, float seconds) =>
        new ValueTween(target, () => new Vector4(read()), value => write(value.X), new Vector4(end), seconds);

    public static Tween To(object? target, Func<Vector2> read, Action<Vector2> write, Vector2 end, float seconds) =>
        new ValueTween(target, () => read().AsVector4(), value => write(value.AsVector2()), end.AsVector4(), seconds);

    public static Tween To(object? target, Func<Vector3> read, Action<Vector3> write, Vector3 end, float seconds) =>
        new ValueTween(target, () => read().AsVector4(), value => write(value.AsVector3()), end.AsVector4(), seconds);

    public static Tween To(object? target, Func<Colour> read, Action<Colour> write, Colour end, float seconds) =>
        new ValueTween(target, () => read().ToVector(), value => write(Colour.FromVector(value)), end.ToVector(), seconds);

    /// <summary>Moves between two given numbers.</summary>
    public static Tween Between(object? target, float from, float to, float seconds, Action<float> write) =>
        To(target, () => from, write, to, seconds);

    /// <summary>
    /// A delayed call that, unlike <see cref="Component.CallAfter"/>, needs no owner and is cleared with the other
    /// tweens by a scene change. Chain <see cref="For"/> to have it end with an object.
    /// </summary>
    public static Tween Delay(float seconds, Action action, Clock clock = Clock.Game) =>
        Sequence().Pause(seconds).On(clock).OnComplete(action);

    public static TweenSequence Sequence() => new();

    /// <summary>Stops the tweens of exactly that target: an object's and its components' are apart.</summary>
    public static void StopAllOf(object target, bool complete = false) => Runner.Stop(tween => tween.Target == target, complete);

    public static void StopNamed(object id, bool complete = false) => Runner.Stop(tween => id.Equals(tween.Id), complete);

    /// <summary>Stops every tween and delayed call, without callbacks.</summary>
    public static void StopAll() => Runner.Stop(static _ => true, complete: false);

    public static bool IsMoving(object target) => Runner.IsMoving(target);
}
