/*
 * Plays the Gallery scene and checks its controls from outside: positions, texts and what can be
 * clicked, after letting enough game time pass for the motion to end. Most tests find a control by
 * name or type, act on it through the harness, and compare its state with what the screen shows.
 * The grid test is the exception, as it calls the layout arithmetic directly in an empty world.
 */
using JXQ.UI;
using Kerbside.Game.Core;
using Kerbside.Game.Ui;

namespace Kerbside.Game.Tests.Tools;

public class GalleryTests
{
    [Theory]
    [InlineData("Down", "Hill village", 0, -1)]
    [InlineData("Up", "Coach", 0, 1)]
    [InlineData("Left", "Rain", -1, 0)]
    [InlineData("Right", "Dusk", 1, 0)]
    public void A_dropdown_opens_to_its_side_above_the_rest_and_goes_home_with_the_choice(string name, string item, int x, int y)
    {
        using var game = Play.Game("Gallery").Seconds(0.6f);
        var dropdown = SceneObject.Find(name)!.Require<DropDownItem>();
        // Home is measured before the click, because opening the list moves things.
        var (home, changes) = (game.PointOf(name), 0);
        dropdown.ValueChangeEvent.Listen(_ => changes++);
        Assert.False(game.CanClick(item));

        // The direction is normalised, so a dot product of 1 means the item lies exactly to the
        // expected side at whatever distance. Y grows upwards: "Down" expects (0, -1).
        var way = (game.Click(name).Seconds(0.6f).PointOf(item) - home).Normalized;
        Assert.Equal(1, Vector2.Dot(way, new Vector2(x, y)), 0.01f);
        Assert.False(game.CanClick("Load"));

        game.Click(item).Seconds(0.6f);
        // Setting the value it already has must not raise the event again, so the count stays at
        // 1.
        dropdown.Init(item);
        Assert.Equal((item, 1), (game.TextOf(name), changes));
        Assert.True(Vector2.Distance(home, UiHits.MiddleOf(dropdown.menuRoot!)) < 0.1f && game.CanClick("Load"));
    }

    [Fact]
    public void A_dropdown_takes_a_shorter_list_and_refuses_a_strange_value()
    {
        using var game = Play.Game("Gallery").Frames(3);
        var dropdown = SceneObject.Find("Down")!.Require<DropDownItem>();

        dropdown.Init(["Monday"]);
        game.Frames();
        Assert.Equal(DayOfWeek.Monday, dropdown.GetEnumValue<DayOfWeek>());
        Assert.Single(dropdown.itemButtonRoot.Owner.GetAllInChildren<DropDownItemElement>());

        dropdown.Value = "Harbour";
        Assert.False(dropdown.TryGetEnumValue<DayOfWeek>(out _));
        // Enum.TryParse alone would accept all three: "1" as Monday's number, " Monday" after
        // trimming, and the pair as 1 | 5, which is Friday. The dropdown must take exact names
        // only.
        foreach (var number in new[] { "1", " Monday", "Monday, Friday" })
        {
            dropdown.Init([number]);
            Assert.False(dropdown.TryGetEnumValue<DayOfWeek>(out _), number);
        }

        game.Click("Scene").Click("Overlays").UntilScene("Overlays");
    }

    [Fact]
    public void One_pull_past_the_end_asks_once_and_the_bar_scrolls_and_fades()
    {
        using var game = Play.Game("Gallery");
        var list = SceneObject.Find("Pull list")!.Require<UiScrollView>();

        // The button stays down for a further second after the new rows appear. A list that asked
        // again during the same pull would then hold more than 12 rows.
        game.Press("Pull list").MoveMouse(Mouse.Position + new Vector2(0, 130), 5).Until(() => game.Sees("12 rows"), within: 1)
            .Seconds(1).Lift();
        Assert.Equal(12, list.Content.Owner.Children.Count);

        var bar = list.VerticalBar!;
        // The point lies 8 units left of the bar's corner, so a press just beside the bar must
        // still scroll to the end.
        game.ClickAt(bar.UiRect.WorldArea.Min + new Vector2(-8, 2)).Seconds(0.2f);
        Assert.True(game.Sees("Row 12"));
        game.Seconds(6);
        Assert.Equal(0, bar.Require<UiGroup>().Alpha);
    }

    /// <summary>
    /// At 4.5 characters a line takes four, and the continuation indent of four spaces is not
    /// counted against the width. The trailing space and the blank line leave nothing behind. At
    /// width 0 a line still takes one character, so the cutting comes to an end.
    /// </summary>
    [Theory]
    [InlineData(4.5f, "abcdefghij \n\nk", "abcd|    efgh|    ij|k")]
    [InlineData(0, "ab", "a|    b")]
    public void The_log_cuts_lines_to_its_width_however_narrow(float characters, string message, string lines)
    {
        using var game = Play.Game("Gallery");
        var log = SceneObject.Find<ScrollableText>()!;
        log.ClearMessage();
        log.textCompoment.UiRect.Width = characters * log.textCompoment.FontSize * log.fontSizeScale.X;

        log.Append(message);

        Assert.Equal(lines.Split('|').Select(line => $"<color=#FFFFFFFF>{line}</color>"), log.messages);
    }

    [Fact]
    public void A_grid_narrower_than_a_cell_takes_one_to_a_line()
    {
        using var game = Play.Empty();
        var grid = new SceneObject("Grid").Add<UiGrid>();

        // Three cells of 200, one to a line, need 600. Below, the first and last of ten entries
        // map to the two ends, 0 and 1.
        Assert.Equal(600, ScrollRectAdjust.GetMinLayoutSize(3, new Vector2(200), grid, Axis.Y, 0));
        Assert.Equal([0, 1], new[] { 0, 9 }.Select(index => ScrollRectAdjust.CacualteNormalizedPosition(index, 10, 2)));
    }

    [Fact]
    public void The_picker_keeps_its_fields_in_step_and_holding_the_strip_changes_only_the_hue()
    {
        using var game = Play.Game("Gallery");
        var slot = SceneObject.Find<ColorSlot>()!;
        // An empty entry counts as 0, 300 is held to 255, and "x" leaves the 255 before it
        // standing. The result is pure blue, whose hue is 240.
        foreach (var (field, text) in new[] { ("R", "0"), ("G", ""), ("B", "300"), ("B", "x") })
        {
            SceneObject.Find(field)!.Require<UiInputField>().Text = "";
            game.Click(field).Type(text).Tap(Key.Enter);
        }

        Assert.Equal(new PackedColour(0, 0, 255, 255), slot.ColorValue);
        Assert.Equal(("240", "255"), (slot.hInputField!.Text, slot.bInputField!.Text));

        game.Click("Square");
        var before = (slot.s, slot.v);
        // The long drag must stop at hue 359 and not wrap round to 0, while saturation and value
        // keep what the click on the square gave them.
        game.Press("Strip").MoveMouse(Mouse.Position + new Vector2(0, 300), frames: 40).Lift();
        Assert.InRange(before.v, 49, 50);
        Assert.Equal((359, before), (slot.h, (slot.s, slot.v)));
    }

    [Fact]
    public void The_gauge_glides_warns_and_can_read_in_percent()
    {
        using var game = Play.Game("Gallery").Seconds(1.5f);
        var gauge = SceneObject.Find<ImageSlot>()!;
        Assert.Equal("12/20t", game.TextOf("Reading"));

        (gauge.onlyShowPercent, gauge.trail) = (true, "%");
        // Without an immediate refresh the reading has to travel: it shows 60% after half a second
        // and 90% once the warning is up.
        gauge.FreshInfo(27, refreshImmediately: false);
        game.Seconds(0.5f);
        Assert.Equal("60%", game.TextOf("Reading"));
        game.UntilSees("Overloaded", within: 3);
        Assert.Equal("90%", game.TextOf("Reading"));
        Assert.Equal(Vector3.Zero, gauge.upFillTweening[0].Owner.LocalScale);
    }

    [Fact]
    public void A_sequence_hides_from_its_last_step_waits_for_each_longest_item_and_skips_an_empty_step()
    {
        using var game = Play.Game("Gallery");
        var sequence = SceneObject.Find<AnimtionSequence>()!;
        // Both ends are picked before the empty step goes in at index 1, since that shifts the
        // later steps along by one.
        var (first, last) = (sequence.animSequenceItem[0].animSequenceItem[0].Owner,
            sequence.animSequenceItem[2].animSequenceItem[0].Owner);
        sequence.animSequenceItem.Insert(1, new AnimSequenceItems());
        var (start, end) = (Time.Elapsed, 0.0);

        sequence.Hide(() => end = Time.Elapsed);
        // At 0.8 s the last step has shrunk away while the first is still at full scale, which
        // proves the backward order. The total of about 1.5 s leaves no room for a wait on the
        // empty step.
        game.Seconds(0.8f);
        Assert.Equal((1, 0), (first.LocalScale.X, last.LocalScale.X));

        game.Until(() => !sequence.isInProcess);
        Assert.InRange(end - start, 1.4, 1.55);
    }

    [Fact]
    public void The_small_animations_run_while_the_game_is_paused_and_the_marquee_wraps()
    {
        using var game = Play.Game("Gallery");
        TimeManager.scale = 0;
        var (spin, marquee) = (SceneObject.Find<RotationAnimation>()!, SceneObject.Find<ContentScrollAnimation>()!);

        game.Seconds(4);

        Assert.Equal(240, spin.Owner.LocalEuler.Z, 6f);
        // 620 - 4 * 90 is 260. The tolerance of 6 is about 0.07 s of travel at 90 a second.
        Assert.Equal(620 - 4 * 90, marquee.content.AnchoredPosition.X, 6f);
    }
}
