namespace Kerbside.Game.Core;

/// <summary>
/// The event bus of the current scene. A notification is sent to each observer's object as a by-name message, so the
/// receiving method carries the notification's name. Registrations end with the scene.
/// </summary>
public sealed class NotificationCenter : Component
{
    private static NotificationCenter? defaultCenter;

    private readonly Dictionary<string, List<Component>> notifications = [];

    public static NotificationCenter DefaultCenter => defaultCenter.Exists()
        ? defaultCenter
        : defaultCenter = new SceneObject("Default Notification Center").Add<NotificationCenter>();

    /// <summary>An observer hears every sender: <paramref name="sender"/> is ignored.</summary>
    public void AddObserver(Component observer, string? name, Component? sender = null)
    {
        if (string.IsNullOrEmpty(name))
        {
            Log.Info("Null name specified for notification in AddObserver.");
            return;
        }

        if (!notifications.TryGetValue(name, out var observers)) notifications[name] = observers = [];
        if (!observers.Contains(observer)) observers.Add(observer);
    }

    public void RemoveObserver(Component observer, string name)
    {
        if (notifications.TryGetValue(name, out var observers) && observers.Remove(observer) && observers.Count == 0)
            notifications.Remove(name);
    }

    public void PostNotification(Component? sender, string name, Dictionary<string, object>? data = null) =>
        PostNotification(new Notification(sender, name, data));

    public void PostNotification(Notification notification)
    {
        if (string.IsNullOrEmpty(notification.name))
        {
            Log.Info("Null name sent to PostNotification.");
            return;
        }

        if (!notifications.TryGetValue(notification.name, out var observers))
        {
            Log.Info("Notify list not found in PostNotification: " + notification.name);
            return;
        }

        // A receiver may register or remove observers, so walk the list as it stands now.
        foreach (var observer in observers.ToArray())
        {
            if (observer.Exists()) observer.Owner.Send(notification.name, notification);
        }

        observers.ClearNullItem();
    }

    public sealed record Notification(Component? sender, string name, Dictionary<string, object>? data = null);
}
