/*
 * Fills the content table with builders under string keys. A window's row in the widget database
 * names a path, and that same path must be registered below with the method that builds the
 * window; a mismatch compiles, but leaves the row pointing at nothing. The two fuel canvases and
 * the lives canvas have no row and are found by key alone.
 */
using Novabit.Widget;

namespace Kerbside.Content.Screens;

/// <summary>Registers the stacked windows and the economy's dialogs.</summary>
public static class EconomyScreens
{
    public static void Register(ContentTable content)
    {
        content.AddResource(nameof(WidgetDatabase), () => new WidgetDatabase
        {
            database =
            [
                new(WidgetName.TopBar, "Widgets/TopBar", PoolOnLoad: true, dialogWidget: false),
                new(WidgetName.ShopPanel, "Widgets/ShopPanel", PoolOnLoad: true, dialogWidget: true),
                new(WidgetName.SettingPanel, "Widgets/SettingPanel", PoolOnLoad: false, dialogWidget: true),
                new(WidgetName.DailyPanel, "Widgets/DailyPanel", PoolOnLoad: true, dialogWidget: true),
            ],
        });
        content.AddResource("Widgets/TopBar", () => TopBar.Build());
        content.AddResource("Widgets/ShopPanel", ShopWindow.Build);
        content.AddResource("Widgets/SettingPanel", SettingsWindow.Build);
        content.AddResource("Widgets/DailyPanel", DailyWindow.Build);
        content.AddResource("OilAddCanvas", Fuel.Dialog);
        content.AddResource("OilTip", Fuel.Warning);
        content.AddResource("PPAddCanvas", Lives.Dialog);
    }
}
