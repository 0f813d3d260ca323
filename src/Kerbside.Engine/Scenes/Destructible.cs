using System.Diagnostics.CodeAnalysis;

namespace Kerbside.Engine.Scenes;

/// <summary>Something that can be destroyed while references to it are still held.</summary>
public abstract class Destructible
{
    internal bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame. Harmless when repeated.</summary>
    public void Destroy() => World.Current.Lifecycle.DestroyLater(this);

    /// <summary>Destroys this after <paramref name="seconds"/> of game time.</summary>
    public void Destroy(float seconds) => World.Current.Scheduler.Add(new ScheduledCall(this, Destroy, seconds, Clock.Game));

    /// <summary>Disables and destroys this before returning.</summary>
    public abstract void DestroyNow();
}

public static class DestructibleExtensions
{
    /// <summary>The one test of a held reference: <c>?.</c> and <c>is null</c> do not see destruction.</summary>
    public static bool Exists([NotNullWhen(true)] this Destructible? thing) => thing is { IsDestroyed: false };

    /// <summary>The reference, or null once destroyed, for chains: <c>tip.IfExists()?.Destroy()</c>.</summary>
    public static T? IfExists<T>(this T? thing) where T : Destructible => thing.Exists() ? thing : null;
}
