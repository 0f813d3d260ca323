using WidgetManager = Novabit.Widget.WidgetManager;

namespace Kerbside.Content.Screens;

/// <summary>The scene between two trips: the showroom, the screen over it, and the windows over that.</summary>
public static class GarageScene
{
    public const string Name = "Garage";

    /// <summary>The height that the screen leaves to the top bar.</summary>
    public const float TopBarHeight = 84;

    public static void Register(ContentTable content)
    {
        content.AddScene(Name, Build, Showroom.Prepare);
        Portraits.Register(content);
    }

    private static void Build()
    {
        Ui.Canvas("GarageScreen", CanvasOrder.Screen, GarageScreen.Build(), CitySelectPanel.Build());

        TopBar.Build();

        var windows = Ui.Layer("Windows");
        Ui.Canvas("WindowCanvas", CanvasOrder.Window, windows).With(new WidgetManager { m_parent = windows });

        Ui.Canvas("DialogCanvas", CanvasOrder.Dialog,
            Ui.Layer("FWindow").With(new FinalPosition { positionType = FinalPosition.PositionType.FWindow }));
    }
}
