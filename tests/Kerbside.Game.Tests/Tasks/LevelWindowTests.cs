/*
 * Checks the level window from opening to leaving, the way from the title into a level and back,
 * and the two helpers that lay out its icons. The window tests prepare the user's data in the
 * callback given to Play.Game and then act by mouse and keys. The layout tests build small trees
 * in an empty game and let a frame pass before they look at the result.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Level;
using Kerbside.Game.Ui;

namespace Kerbside.Game.Tests.Tasks;

public class LevelWindowTests
{
    private static LevelSelect Window => SceneObject.Find<LevelSelect>()!;

    private static UserDataRecord User => Main.Sington.GetUserData();

    private static UiButton Arrow(string name) => SceneObject.Find(name)!.Require<UiButton>();

    [Fact]
    public void The_window_opens_on_the_current_page_with_its_locks_and_stars_and_pages_by_drag()
    {
        using var game = Play.Game("LevelSelect", () =>
        {
            // The assignment inside the call makes 11 the current level and fetches its row at
            // once.
            var row = Main.Sington.GetNowLevelData(User.nowlevel = 11);
            (row.isunlcok, row.nowStars) = (true, 2);
        }).Seconds(1.5f);

        Assert.True(game.Sees($"Levels in {GameDataExtensions.TryGetCustom<SceneDataRecord>(User.nowScene)!.sceneShowName}"));
        var icons = SceneObject.FindAll<LevelIcon>();
        // Pages hold ten levels, so level 11 opens page 1, counted from 0, which shows 11 to 20.
        Assert.Equal(Enumerable.Range(11, 10), icons.Where(icon => UiHits.CanReach(icon.Owner)).Select(icon => icon.level));
        Assert.Equal([1, 11], icons.Where(icon => !icon.lockimage.Owner.Active).Select(icon => icon.level));
        Assert.Equal([1, 1, 0], icons[10].stars.Select(star => star.Colour.A));

        // Far enough to turn, a flick, and a flick past the last page.
        foreach (var (pixels, frames, page) in new[] { (-600, 150, 2), (-100, 4, 3), (-100, 4, 3), (60, 60, 3) })
        {
            // From page 1, the long slow drag turns to 2 and the first flick to 3. The second
            // flick finds no further page, and 60 pixels over 60 frames are too short and too slow
            // to turn back.
            game.PressAt(new Vector2(900, 330)).MoveMouse(new Vector2(900 + pixels, 330), frames).Lift().Seconds(1);
            Assert.Equal(page, Window.pagelist.FindIndex(dot => dot.Sprite == Window.pageActivateSprite));
            // Icon names count from 0: Level_30 is level 31, the first on page 3.
            Assert.True(game.CanClick($"Level_{10 * page}"));
            Assert.Equal((true, page < 3), (Arrow("Previous").Interactable, Arrow("Next").Interactable));
        }

        // Level 31 is still locked, so the click must change neither the current level nor the
        // scene.
        game.Click("Level_30").Seconds(1);
        Assert.Equal((4, 11, "LevelSelect"), (Window.pagelist.Count, User.nowlevel, SceneLoader.ActiveSceneName));

        game.Tap(Key.Left).Tap(Key.Left).Tap(Key.Left).Seconds(1);
        Assert.Equal((false, true), (Arrow("Previous").Interactable, Arrow("Next").Interactable));
        Assert.True(game.CanClick("Level_0"));

        game.Tap(Key.Escape).UntilScene("Cover");
        Assert.Equal(GameWindow.None, GameWindowInterface.nowWindow);
    }

    [Fact]
    public void From_the_title_a_level_is_played_in_an_owned_city_and_play_is_the_route_again_afterwards()
    {
        using var game = Play.Game("Cover", () => User.nowScene = "scene3");

        game.Click("Levels").UntilScene("LevelSelect").Click("Level_0").UntilScene("ingame").Seconds(1);
        // The user's city was set to scene3, yet the level opens in scene1.
        Assert.Equal(("scene1", false), (SceneObject.Find<SceneItem>()!.sceneName, game.Level.isSandBoxMode));
        Assert.True(game.Sees("Park at the depot"));

        game.Click("Pause").Click("Title").UntilScene("Cover").Click("Play").UntilScene("ingame").UntilRouteMap();
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(30, 30, 3)]
    [InlineData(31, 31, 4)]
    public void A_list_has_at_least_one_item_and_a_background_for_each_page(int count, int items, int pages)
    {
        using var game = Play.Empty();
        var root = new SceneObject("List");
        var maker = root.Add(new LevelListMaker { copyLevel = root.AddChild("Item"), pagebg = root.AddChild("Page") });

        // Thirty levels fill three pages and the 31st starts a fourth. With none, MakeList still
        // returns one item, and the root ends with one child although it began with two templates.
        Assert.Equal(items, maker.MakeList(count).Count);
        game.Frames();
        Assert.Equal(items + pages, root.Children.Count);
    }

    [Theory]
    [InlineData(5, 2, 10, 3, 0)]
    [InlineData(0, -1, 0, 33, 0)]
    public void A_grid_fills_columns_then_rows_then_layers(int columns, int rows, float x, float y, float z)
    {
        using var game = Play.Empty();
        var root = new SceneObject("Grid");
        root.Add(new GridSetPosition
        {
            columnCount = columns, rowCount = rows, offset = new(10, 3, 10),
            executeInEditModeFlag = true
        });
        var children = Enumerable.Range(0, 13).Select(_ => root.AddChild("Child")).ToList();
        game.Frames();

        // An inactive child takes no cell, so the thirteenth child moves to index 11. With 5
        // columns and 2 rows that is column 1, row 0, layer 1: x 10, z 0, y 3. Counts of 0 and -1
        // work as 1, which stacks it 11 layers up, at y 33.
        children[0].Active = false;
        game.Frames();

        Assert.Equal(new Vector3(x, y, z), children[12].LocalPosition);
    }
}
