
/*
 * Compares the keys that KeyPress components answer to with the key caps drawn on the help screen.
 * Keys are gathered at the route map and again during the drive, before the help scene is loaded
 * and its images are matched by object name, such as "Key Esc" for Escape.
 */
namespace Kerbside.Game.Tests.Shell;

public sealed class HelpTests
{
    /// <summary>The caps name a key as the keyboard does.</summary>
    private static string CapOf(Key key) => key switch { Key.Escape => "Esc", _ => key.ToString() };

    [Fact]
    public void The_help_screen_has_a_cap_for_every_key_that_the_drive_and_its_screens_answer_to()
    {
        using var game = Play.AtRouteMap();
        // Inactive objects count too, so keys of panels that are closed at the moment are
        // included.
        var keys = new HashSet<Key>(SceneObject.FindAllEvenInactive<KeyPress>().SelectMany(press => press.Keys));
        game.ChooseStation(4).Click("Skip").Until(() => game.Level.CarControl, within: 2).Seconds(1);
        keys.UnionWith(SceneObject.FindAllEvenInactive<KeyPress>().SelectMany(press => press.Keys));

        game.Load("Help");
        var caps = SceneObject.FindAll<UiImage>().Select(cap => cap.Owner.Name).ToHashSet();
        // Makes sure that keys were really collected; Assert.All passes on an empty set.
        Assert.Contains(Key.G, keys);
        Assert.All(keys, key => Assert.Contains("Key " + CapOf(key), caps));
    }
}
