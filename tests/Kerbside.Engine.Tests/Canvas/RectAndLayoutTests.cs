/*
 * Checks layout by exact positions and sizes, measured from the lower left corner with y upwards.
 * Tests set anchors, offsets or layout components on boxes from the Stage helpers, then compare
 * local, anchored and world values. Where a layout component is involved, a frame has to run first
 * so that it can place its children.
 */
using static Kerbside.Engine.Tests.Canvas.Stage;

namespace Kerbside.Engine.Tests.Canvas;

public class RectAndLayoutTests
{
    [Fact]
    public void Anchored_local_and_world_positions_are_one_place_and_follow_a_resize()
    {
        using var play = Play.Empty(options => options with { ScreenSize = new Vector2(2560, 1440) });
        var corner = Screen().Box("Corner");
        var rect = corner.UiRect;
        rect.AnchorMin = rect.AnchorMax = Vector2.One;

        rect.AnchoredPosition = new Vector2(-40, -60);
        Near(new Vector2(600, 300), corner.LocalPosition.XY);
        // The canvas is 1280 by 720 units at scale 2. The upper right anchor is at (640, 360) from
        // the centre, so the offset gives (600, 300), and doubled and added to the screen's middle
        // (1280, 720) that is (2480, 1320).
        Near(new Vector2(2480, 1320), corner.Position.XY);

        corner.Position = new Vector3(2360, 1240, 0);
        Near(new Vector2(-100, -100), rect.AnchoredPosition);

        play.Resize(1280, 960);
        Near(new Vector2(1180, 860), corner.Position.XY);
    }

    [Fact]
    public void A_copy_keeps_its_offsets_in_a_new_parent_and_reparenting_can_keep_the_place_on_screen()
    {
        using var play = Play.Empty();
        var screen = Screen();
        var (small, large) = (screen.Box("Small", 200, 100, x: -300), screen.Box("Large", 600, 400, x: 200));
        var inner = small.Box("Inner");
        inner.UiRect.Stretch(10);
        var dot = inner.Box("Dot");
        dot.UiRect.AnchorMin = dot.UiRect.AnchorMax = Vector2.Zero;

        var copy = inner.Instantiate(large);
        // The margins of 10 are kept and the size is not, so in the 600 by 400 parent the copy
        // becomes 580 by 380.
        Near(new Vector2(580, 380), copy.UiRect.Size);
        Near(new Vector2(550, 170), copy.Child("Dot")!.Position.XY);

        var before = dot.Position.XY;
        dot.SetParent(large);
        play.Frames();
        Near(before, dot.Position.XY);
        // The dot is anchored to its parent's lower left corner, so its new offset is its distance
        // from that corner of Large.
        Near(before - large.UiRect.WorldArea.Min, dot.UiRect.AnchoredPosition);
    }

    [Fact]
    public void A_row_shares_out_what_is_left_skips_inactive_children_and_lets_a_child_be_moved()
    {
        using var play = Play.Empty();
        var row = Screen().Box("Row", 500, 100).Add(new UiRow { Spacing = 10, Padding = new Edges(20), Stretches = true }).Owner;
        var (first, gone, flexible, last) = (row.Box("A"), row.Box("B"), row.Box("C"), row.Box("D"));
        gone.Active = false;
        flexible.Add(new UiLayoutItem { Flex = 1 });
        last.Add(new UiLayoutItem { Width = 50 });
        play.Frames();

        Assert.Equal(new Rect(410, 330, 100, 60), first.UiRect.WorldArea);
        // Padding leaves 460 of the 500. Taking off 100, 50 and two gaps of 10 gives the flexible
        // child 290; the inactive one uses neither room nor a gap.
        Assert.Equal(new Rect(520, 330, 290, 60), flexible.UiRect.WorldArea);
        Assert.Equal(new Rect(820, 330, 50, 60), last.UiRect.WorldArea);

        first.LocalPosition += new Vector3(0, 30, 0);
        play.Frames();
        // The row must not put the child back at 330 when it has been moved by hand.
        Assert.Equal(360, first.UiRect.WorldArea.Min.Y);
    }

    [Fact]
    public void A_column_fits_a_wrapped_text_and_a_grid_in_the_frame_they_are_made_even_when_hidden()
    {
        using var play = Play.Empty();
        var column = Screen().Box("Column", 230).Add(new UiColumn { FitsHeight = true, Stretches = true }).Owner;
        column.LocalScale = Vector3.Zero;
        column.AddChild("Text")
            .Add(new UiText { Text = "Passengers wait at the harbour station", FontSize = 20, FitsHeight = true });
        var grid = column.Box("Grid").Add(new UiGrid { Spacing = new Vector2(10), FitsHeight = true }).Owner;
        for (var i = 0; i < 5; i++) grid.Box("Cell");
        play.Frames();

        // A width of 230 holds two cells of 100 with a gap of 10, so five cells need three rows:
        // 300 plus two gaps.
        const float twoLines = 52, threeRows = 320;
        Assert.Equal(twoLines + threeRows, column.UiRect.Height, 1f);
        // The fourth cell is second in the second row, so its centre is 100 + 10 + 50 from the
        // left and from the top.
        Near(new Vector2(160, -160), grid.Children[3].UiRect.AnchoredPosition);
    }
}
