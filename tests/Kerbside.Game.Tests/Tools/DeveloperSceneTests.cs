/*
 * Drives the developer scenes through the test harness, as a player would with clicks, wheel and
 * keys. One group opens scenes from the menu and presses their buttons, with its cases taken from
 * the game's own content, so a newly listed scene is covered without a change here. The other
 * group types lines into the console through a shared helper and reads the answer off the screen.
 */
using Kerbside.Content;
using Kerbside.Content.Developer;
using QZHintInfo;

namespace Kerbside.Game.Tests.Tools;

public class DeveloperSceneTests
{
    public static TheoryData<string> Scenes => [.. DeveloperScenes.In(GameContent.Create()).Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_scene_opens_from_the_menu_has_the_console_and_leads_back(string scene)
    {
        // The wheel turns until the card can be clicked. Five real seconds bound the loop, so a
        // card that never comes into reach fails at the click instead of hanging the run.
        using var game = Play.Game(DeveloperScenes.Menu);
        while (!game.CanClick(scene) && Time.RealElapsed < 5) game.Wheel("Scenes", -1);
        game.Click(scene).UntilScene(scene).Frames(5);
        if (scene == "Rehearsal")
        {
            // It only hands over to the game's own level.
            game.UntilScene("ingame");
            return;
        }

        // A scene may register commands of its own before the console does.
        Assert.True(Run(game, "Help").Sees(": ReSize"));

        // The button is only waited for; F1 is what leads back, and it has one second to do so.
        game.Until(() => game.CanClick("To the menu")).Tap(Key.F1).UntilScene(DeveloperScenes.Menu, within: 1).Frames(5);
    }

    [Fact]
    public void Every_card_of_the_menu_has_room_for_its_note_at_full_size()
    {
        using var game = Play.Game(DeveloperScenes.Menu).Frames(2);
        var notes = DeveloperScenes.In(GameContent.Create()).Select(scene => scene.DeveloperNote).ToHashSet();

        var cramped = SceneObject.FindAll<UiText>().Where(text => notes.Contains(text.Text) && text.PreferredWidth > text.UiRect.Width);

        Assert.Empty(cramped.Select(text => text.Text));
    }

    /// <summary>
    /// The harness fails on a fault or a missing name. A button that an earlier one covered gets a fresh run.
    /// </summary>
    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_button_that_a_scene_starts_with_can_be_pressed(string scene)
    {
        // A count of 1 only lets the first run start; the real count replaces it. Since `next`
        // outlives a run, a fresh one resumes where the last stopped: if the second of four
        // buttons covers the third, run one presses 0 and 1, run two 2 and 3.
        for (int next = 0, count = 1; next < count;)
        {
            using var game = Play.Game(scene).Seconds(0.4f);
            var buttons = SceneObject.FindAll<UiButton>().FindAll(button => UiHits.CanReach(button.Owner));
            for (count = buttons.Count; next < count && buttons[next].Exists() && UiHits.CanReach(buttons[next].Owner); next++)
                game.ClickAt(UiHits.MiddleOf(buttons[next].Owner)).Seconds(0.2f);
        }
    }

    [Theory]
    [InlineData("Coins 12 more", "执行命令: Coins 12 more", 12)]
    [InlineData("Help 3", "Error!不存在该指令->Help", 0)]
    [InlineData("coins 1", "Error!不存在该指令->coins", 0)]
    [InlineData("Throw", "Error!不存在该指令->Throw", 0)]
    [InlineData("Coins  3", "Error!附带参数不是整数!", 0)]
    [InlineData("Coins -3", "Error!附带参数不是整数!", 0)]
    [InlineData("Coins 99999999999", "Error!附带参数不是整数!", 0)]
    public void The_console_runs_a_line_and_says_how_it_went(string line, string hint, int expected)
    {
        using var game = Play.Game(DeveloperScenes.Menu);
        var received = 0;
        ConsoleCenter.RegisterCallFunction("Coins", value => received = value);
        // A second registration under a taken name must not win, or the first case would receive
        // -1 instead of 12.
        ConsoleCenter.RegisterCallFunction("Coins", _ => received = -1);
        ConsoleCenter.RegisterCallFunction("Throw", () => throw new InvalidOperationException());

        Assert.True(Run(game, line).Sees(hint));
        Assert.Equal(expected, received);
        Assert.False(Run(game, "Clean").Sees(hint));
    }

    [Fact]
    public void Return_in_another_field_leaves_the_console_shut()
    {
        using var game = Play.Game("KitSampler");
        game.Click("Field").Type("Help").Tap(Key.Enter);

        Assert.False(game.IsShowing("QZ控制台"));
    }

    /// <summary>
    /// The first Enter opens the console and the second runs the typed line.
    /// </summary>
    private static Play Run(Play game, string line) => game.Tap(Key.Enter).Type(line).Tap(Key.Enter).Frames(2);
}
