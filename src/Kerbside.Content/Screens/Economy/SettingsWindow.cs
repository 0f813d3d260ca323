/*
 * Builds the settings window from two tab elements, each pairing a button with a page. Build makes
 * the elements first, then lays their buttons out in a row and their pages in one box. The pages
 * share the same space, so only one of them should be visible at a time.
 */
using Novabit.Widget;

namespace Kerbside.Content.Screens;

/// <summary>The garage's settings, on two tabs.</summary>
public static class SettingsWindow
{
    private const float PageWidth = 500;
    private const float PageHeight = 156;

    public static SettingPanelW Build()
    {
        // A tab needs a window id with no row of its own, and these two are free.
        var window = new SettingPanelW
        {
            tabWidgets =
            [
                Tab(WidgetName.LevelSelectPanel, "Audio", Icons.Sound, SoundSwitches.Build().Width(PageWidth)),
                Tab(WidgetName.ModesSelectPanel, "Steering", Icons.Steering, DrivingHud.SteeringChoice()),
            ],
        };
        return Ui.Window(window, "Settings", PageWidth + 64,
            Ui.Row([.. window.tabWidgets.Select(tab => tab.tabButton)]),
            Ui.Box("Pages", PageWidth, PageHeight, [.. window.tabWidgets.Select(tab => tab.tabWidget)]));
    }

    private static CompositieWidget.TabWidgetElement Tab(WidgetName id, string name, Sprite icon, Destructible content)
    {
        var button = Ui.Button(name, null, icon, Tone.Quiet);
        var chosen = Ui.Image(Shapes.Outline(18), Theme.Yellow).Named("SelectedImage").Stretched(-3).In(button).Owner;
        var tab = button.Owner.Add(new ThreeStateButton { _button = button, selectedObj = chosen });
        // The button itself has no click handler; this component carries the id to open instead.
        // The compositieId names the window that owns the tab, so it must stay the id under which
        // this window is registered.
        button.With(new WidgetButton
        {
            togglePushAndPopClick = false,
            widgetStateItem = tab,
            widgetData = new WidgetPushData(id, isPlayHideTween: false) { compositieId = WidgetName.SettingPanel },
        });
        return new() { id = id, tabButton = tab, tabWidget = Ui.Layer(name + " page", content).With(new UiGroup()).Add<Widget>() };
    }
}
