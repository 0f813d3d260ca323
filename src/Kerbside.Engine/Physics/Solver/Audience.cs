/*
 * Hands news to a collider's listeners through a callback, its own object first and then its
 * body's, or merely checks that one exists.
 */
namespace Kerbside.Engine.Physics;

/// <summary>The listeners of a collider: those on its own object and those on its body's.</summary>
internal static class Audience
{
    public static bool Has<TListener>(Collider collider) where TListener : class =>
        collider.Owner.Get<TListener>() is not null || collider.Carrier?.Owner.Get<TListener>() is not null;

    public static void Tell<TListener, TNews>(Collider collider, TNews news, Action<(TListener Listener, TNews News)> call)
    {
        // Read first, so a listener that changes the carrier cannot redirect the second round.
        var bodyObject = collider.Carrier?.Owner;
        TellOn(collider.Owner, news, call);
        if (bodyObject is not null && bodyObject != collider.Owner) TellOn(bodyObject, news, call);
    }

    private static void TellOn<TListener, TNews>(SceneObject thing, TNews news, Action<(TListener, TNews)> call)
    {
        // Both conditions are read anew each pass, so a listener that deactivates the object
        // silences the rest.
        for (var i = 0; i < thing.Components.Count && thing.IsActiveInHierarchy; i++)
        {
            if (thing.Components[i] is TListener listener) Log.Guard(listener, (listener, news), call);
        }
    }
}
