// Written by scripts/catalogue. Run that again rather than edit this.
namespace Kerbside.Game.Catalogue;

/// <summary>The main scenes, with their positions in the table of contents.</summary>
public static class SceneCatalogue
{
    public const string ToolVersion = "1";

    public static IReadOnlyList<SceneEntry> All { get; } =
        [new("Cover", 1), new("Garage", 29), new("ingame", 27), new("Loading", 2)];

    public static SceneEntry Cover => All[0];
    public static SceneEntry Garage => All[1];
    public static SceneEntry ingame => All[2];
    public static SceneEntry Loading => All[3];
}
