/*
 * Decides from a row's key which routes may unlock it: the Available tests look for the route's
 * enum name inside the key, the Only tests want the key to equal it. The coin, watch and row
 * versions all lead to those two string tests. The other helpers switch objects and buttons, run
 * callbacks and sort items into lists to show or hide.
 */
namespace Kerbside.Game.Economy;

// Which routes an unlock type allows, and the switches that other menus borrow.
public sealed partial class UnlockTypePanel
{
    /// <summary>An empty key allows every route.</summary>
    public static bool UnlockTypeAvailable(string? key, UnlockTypeKeys route) =>
        string.IsNullOrEmpty(key) || key.Contains(Enum.GetName(route)!);

    /// <summary>
    /// The match is case-sensitive. A key containing both Coin and WatchAd passes both Available
    /// tests and neither Only test.
    /// </summary>
    public static bool UnlockTypeAvailable(UnlockTypeRecord row, UnlockTypeKeys route) => UnlockTypeAvailable(row.Key, route);

    public static bool CoinUnlockAvailable(string? key) => UnlockTypeAvailable(key, UnlockTypeKeys.Coin);

    public static bool CoinUnlockAvailable(UnlockTypeRecord row) => CoinUnlockAvailable(row.Key);

    public static bool WatchUnlockAvailable(string? key) => UnlockTypeAvailable(key, UnlockTypeKeys.WatchAd);

    public static bool WatchUnlockAvailable(UnlockTypeRecord row) => WatchUnlockAvailable(row.Key);

    /// <summary>
    /// An empty key, which allows every route above, gives false here, as it names no single one.
    /// </summary>
    public static bool OnlyUnlockTypeAvailable(string? key, UnlockTypeKeys route) => key == Enum.GetName(route);

    public static bool OnlyUnlockTypeAvailable(UnlockTypeRecord row, UnlockTypeKeys route) =>
        OnlyUnlockTypeAvailable(row.Key, route);

    public static bool OnlyCoinUnlockAvailable(string? key) => OnlyUnlockTypeAvailable(key, UnlockTypeKeys.Coin);

    public static bool OnlyCoinUnlockAvailable(UnlockTypeRecord row) => OnlyCoinUnlockAvailable(row.Key);

    public static bool OnlyWatchUnlockAvailable(string? key) => OnlyUnlockTypeAvailable(key, UnlockTypeKeys.WatchAd);

    public static bool OnlyWatchUnlockAvailable(UnlockTypeRecord row) => OnlyWatchUnlockAvailable(row.Key);

    /// <summary>Takes an object, or any component on it.</summary>
    public static void ToggleOjectActive(Destructible? target, bool flag)
    {
        // A SceneObject is switched itself; anything else is cast to Component to reach its owner,
        // and the cast throws for another kind of Destructible.
        if (target.Exists()) (target as SceneObject ?? ((Component)target).Owner).Active = flag;
    }

    public static void ToggleOjectActive(IEnumerable<Destructible?>? targets, bool flag)
    {
        // A null sequence counts as empty, and null entries are skipped by the single-target
        // overload.
        foreach (var target in targets ?? []) ToggleOjectActive(target, flag);
    }

    /// <summary>
    /// The flag comes first because a params array must be the last parameter.
    /// </summary>
    public static void ToggleOjectActive(bool flag, params Destructible?[] targets) => ToggleOjectActive(targets, flag);

    public static void ToggleButtonInteractable(UiButton? button, bool flag) => button.IfExists()?.Interactable = flag;

    public static void ToggleButtonInteractable(IEnumerable<UiButton?>? buttons, bool flag)
    {
        foreach (var button in buttons ?? []) ToggleButtonInteractable(button, flag);
    }

    public static void InvokeAction(Action? action) => action?.Invoke();

    public static void InvokeAction(Signal? signal) => signal?.Raise();

    /// <summary>
    /// A delegate to a static method has no target, so the text says so instead; for a combined
    /// delegate, Target and Method describe its last entry.
    /// </summary>
    public static string GetActionInfo(Delegate? action) =>
        action is null ? " null Action" : $"{action.Target ?? " -> null target"} --> {action.Method.Name} -- ";

    public static Sprite? GetIcon(string path) => Resources.Load<Sprite>(path);

    /// <summary>
    /// Appends to the chosen list without clearing it, so several calls can build up the two lists.
    /// </summary>
    public static void AddList<T>(List<T> showList, List<T> hideList, IEnumerable<T> items, bool flag) =>
        (flag ? showList : hideList).AddRange(items);

    public static void RemoveRanger<T>(List<T> list, IEnumerable<T> items)
    {
        // Each item removes one match at most: taking [a] from [a, a, b] leaves [a, b]. Items must
        // not be the list itself, since removing during its enumeration throws.
        foreach (var item in items) list.Remove(item);
    }
}
