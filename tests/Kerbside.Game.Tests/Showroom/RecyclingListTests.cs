/*
 * Tests the scroller alone, in a bare scene built by Start: a canvas, a view 500 high and a Source
 * that answers for the cells. Cells are 100 long, so five fill the view without spacing. The
 * scroller is an instance field and xUnit creates the class anew for each case, so a changed
 * setting does not reach the next one. Settings that affect layout belong before Start.
 */
using SkelvoUI;

namespace Kerbside.Game.Tests.Showroom;

public class RecyclingListTests
{
    private const float Cell = 100, Viewport = 500;

    private readonly SkelvoScroller list =
        new() { snapping = true, snapWatchOffset = 0.1f, snapTweenType = TweenType.linear, snapTweenTime = 0.2f };

    /// <summary>
    /// The array behind the active views can be longer than their number, so only the first Count
    /// entries are read.
    /// </summary>
    private List<int> Shown => [.. list.activeCellViews.data.Take(list.activeCellViews.Count).Select(cell => cell.dataIndex)];

    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(5, false)]
    public void A_list_with_nothing_to_scroll_takes_every_request(int cells, bool loop)
    {
        using var game = Start(cells, loop);

        // Index 3 does not exist with 0 or 1 cells, and with 5 the content just fills the view.
        list.JumpToDataIndex(3);
        list.StartPosition();
        game.Drag("List", new Vector2(0, 80)).Seconds(5);

        Assert.Equal((0, 0), (list.centerDestNumber, list.StartDataIndex));
        // A scroll range of zero invites a division by zero, which would show here as NaN or
        // infinity.
        Assert.True(float.IsFinite(list.ScrollPosition) && float.IsFinite(list.ScrollRect.Content.AnchoredPosition.Y));
        Assert.Equal(cells > 0, Shown.Count > 0);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(-1, 0)]
    [InlineData(1, 10)]
    public void A_looping_list_coasts_for_ever_without_a_jolt_on_a_handful_of_cells(int way, float spacing)
    {
        list.spacing = spacing;
        using var game = Start(8, loop: true);
        list.ScrollRect.Deceleration = 1;
        var start = list.ScrollPosition;

        list.LinearVelocity = way * 1000;
        game.Frames(250);

        // A lap is 800, or 880 with spacing 10. Both positions are wrapped to it before comparison
        // because a looping list may shift itself by whole laps.
        var lap = 8 * (Cell + spacing);
        Assert.Equal(way * 1000, list.LinearVelocity);
        Assert.Equal(Scalar.Wrap(start + way * 5000, lap), Scalar.Wrap(list.ScrollPosition, lap), 0.5f);
        Assert.Equal(Shown.Select((_, i) => (Shown[0] + i) % 8), Shown);
        // Fewer views than the 8 cells shows that they are reused.
        Assert.InRange(list.Owner.GetAllInChildren<SkelvoScrollerCellView>(includeInactive: true).Count, 5, 7);
    }

    [Fact]
    public void A_snap_reports_the_item_in_the_middle_and_a_snap_cut_off_does_no_harm()
    {
        using var game = Start(25, loop: false);
        var reported = new List<int>();
        list.DragEndEvent += reported.Add;

        // Position 1270 lies between cells 12 and 13; the completed snap must rest at 1300.
        list.ScrollPosition = 12.7f * Cell;
        list.Snap();
        game.Frames(2);
        // Two frames are less than the 0.2 s tween, so switching off interrupts it.
        list.Owner.Active = false;
        list.Owner.Active = true;
        Assert.Equal((true, false), (list.ScrollRect.Inertia, list.IsTweening));

        list.OnEndDrag();
        list.OnEndDrag();
        game.Seconds(0.5f);
        Assert.Equal([0], reported);
        Assert.Equal(13 * Cell, list.ScrollPosition, 0.1f);
        Assert.True(list.ScrollRect.Inertia);
    }

    private Play Start(int cells, bool loop) => Play.Scene(() =>
    {
        var canvas = new SceneObject("Canvas").Add<UiCanvas>().Owner;
        var view = canvas.AddChild("List");
        view.UiRect.Size = new Vector2(200, Viewport);
        view.Add<UiImage>();
        view.Add(new UiScrollView { Content = view.AddChild("Content").UiRect });
        view.Add(list).loop = loop;
        list.Delegate = new Source(cells, new SceneObject("Cell").Add<SkelvoScrollerCellView>());
    }).Frames(3);

    private sealed record Source(int Count, SkelvoScrollerCellView Template) : ISkelvoScrollerDelegate
    {
        public int GetNumberOfCells(SkelvoScroller scroller) => Count;

        public float GetCellViewSize(SkelvoScroller scroller, int dataIndex) => Cell;

        public SkelvoScrollerCellView GetCellView(SkelvoScroller scroller, int dataIndex, int cellIndex) =>
            scroller.GetCellView(Template);
    }
}
