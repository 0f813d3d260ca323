namespace Novabit.Widget;

/// <summary>The ids of the stacked windows. Scene data carries the numbers.</summary>
public enum WidgetName { TopBar, ShopPanel, SettingPanel, DailyPanel, LevelSelectPanel, None = 9, ModesSelectPanel }

/// <summary>How a window is made and kept.</summary>
/// <param name="Id">The window.</param>
/// <param name="perfabPath">The resource path of its template.</param>
/// <param name="PoolOnLoad">It stays alive off the stack, for the next push.</param>
/// <param name="dialogWidget">It replaces another dialog instead of covering it.</param>
public sealed record WidgetData(WidgetName Id, string perfabPath, bool PoolOnLoad, bool dialogWidget);

/// <summary>
/// The resource "WidgetDatabase": a row for each window id. Of two rows with one id the first counts.
/// </summary>
[Shared]
public sealed class WidgetDatabase
{
    public List<WidgetData> database = [];

    public int COUNT => database.Count;

    public void Add(WidgetData row) => database.Add(row);

    public void Remove(WidgetData row) => database.Remove(row);

    public void RemoveAt(int index) => database.RemoveAt(index);

    public WidgetData GameUI(int index) => database[index];

    public void SortAlphabeticallyAtoZ() => database.Sort((a, b) => string.CompareOrdinal(a.Id.ToString(), b.Id.ToString()));

    public List<WidgetData> GetDatabase() => database;
}
