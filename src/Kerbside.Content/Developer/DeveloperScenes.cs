using Kerbside.Game.Tools;

namespace Kerbside.Content.Developer;

/// <summary>What every developer scene shares, and the menu of them all.</summary>
public static class DeveloperScenes
{
    public const string Menu = "SceneSelect_Test";

    public static void Register(ContentTable content)
    {
        content.AddScene(new SceneDefinition(Menu, () => BuildMenu(content)) { DeveloperNote = "The menu" });
        ControlsGallery.Register(content);
        OverlayYard.Register(content);
        ServiceScreens.Register(content);
        TestScreens.Register(content);
        Workshop.Register(content);
    }

    /// <summary>
    /// Registers a scene that is not for players. It is listed in the menu, has the console and a way back, keeps out
    /// of the player's data folder, and has its buttons pressed by the tests.
    /// </summary>
    public static void AddDeveloperScene(this ContentTable content, string name, string note, Action build, Action? prepare = null) =>
        content.AddScene(new SceneDefinition(name, build + AddWayBack + AddConsole, prepare) { DeveloperNote = note });

    public static IEnumerable<SceneDefinition> In(ContentTable content) =>
        content.Scenes.Where(scene => scene is { DeveloperNote: not null, Name: not Menu }).OrderBy(scene => scene.Name);

    private static void BuildMenu(ContentTable content)
    {
        var cards = Ui.Grid(4, 296, 66, [.. In(content).Select(Card)]).Set(grid => grid.Spacing = new Vector2(Theme.SmallGap));
        Ui.Canvas("Developer menu", CanvasOrder.Screen,
            Ui.Backdrop(),
            Ui.Column(
                Ui.Row(
                    Ui.Title("Developer scenes"), Ui.Spacer(),
                    Ui.KeyCap("F1"), Ui.Caption("back to this menu"), Ui.KeyCap("Enter"), Ui.Caption("console")).Wide(),
                Ui.ScrollList("Scenes", 1228, 600, cards)));
        AddConsole();
        if (!SceneObject.Find(Menu).Exists()) new SceneObject(Menu).KeepAcrossScenes();
    }

    private static UiButton Card(SceneDefinition scene) => Ui.Clickable(
        Ui.Plate(Theme.Card, 0, 0,
            Ui.Label(scene.Name).Aligned(Align.Left).Stretched(new Edges(14, 8, 6, 30)),
            Ui.Caption(scene.DeveloperNote!).FontSize(15).Aligned(Align.Left).Stretched(new Edges(14, 8, 35, 8))).Named(scene.Name))
        .OnClick(Open, scene.Name);

    /// <summary>
    /// Unseen in a run that never came by the menu, so that it stays out of the pictures taken there.
    /// </summary>
    private static void AddWayBack()
    {
        var tab = Ui.Plate(Theme.Glass, 130, 24, Ui.Caption("F1  Scenes").FontSize(15).Stretched());
        tab.Owner.Active = SceneObject.Find(Menu).Exists();
        Ui.Canvas("Way back", CanvasOrder.Exit,
            Ui.Clickable(Ui.Box("To the menu", 130, 24, tab)).OnClick(Open, Menu).At(Align.Top).Keys(Key.F1));
    }

    private static void AddConsole() => new SceneObject("Console").Add<ConsoleStart>();

    private static void Open(string scene)
    {
        TimeManager.scale = 1;
        SceneLoader.Load(scene);
    }
}
