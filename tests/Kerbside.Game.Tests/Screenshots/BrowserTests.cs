/*
 * Opens the photo browser in the demo scene on files that Stock has written, and checks paging,
 * dragging and reloading. A stocked picture's width is its number, so Shown can tell from the
 * texture which file is on the middle page. Files are stocked before the album is opened; later
 * changes on disk are followed by closing and opening it again.
 */
using static Kerbside.Game.Tests.Screenshots.Album;

namespace Kerbside.Game.Tests.Screenshots;

public class BrowserTests
{
    [Theory]
    [InlineData(Key.Right, 1)]
    [InlineData(Key.Left, -1)]
    public void The_pictures_loop_for_ever_without_a_jump(Key key, int step)
    {
        using var game = Demo();
        Stock(1, 2, 3, 4);
        game.Click("Album").Frames();

        // Goes 23 pages in one direction, which passes the end of the four pictures several times.
        for (var page = step; Math.Abs(page) < 24; page += step)
        {
            var before = Shown;
            // At 0.3 seconds the old picture still counts as the middle one; the change must be
            // complete after a full second.
            game.Tap(key).Seconds(0.3f);
            Assert.Equal(before, Shown);

            game.Seconds(0.7f);
            // The newest picture comes first. Page 1 shows picture 3 as "2 / 4"; page -1 wraps to
            // 3 and shows picture 1 as "4 / 4".
            Assert.Equal(4 - Scalar.Wrap(page, 4), Shown);
            Assert.Equal($"{Scalar.Wrap(page, 4) + 1} / 4", game.TextOf("Counter"));
            // The root stays within 20 page widths although 23 are travelled, so it has to be
            // brought back along the way without a visible jump.
            Assert.InRange(Math.Abs(Browser.pageRoot.LocalPosition.X), 0, 20 * Browser.pageDistance);
        }

        // The browser is still open, and it holds game time at zero.
        Assert.Equal(0, Time.Scale);
    }

    /// <summary>
    /// A drag of 0.6 of a page goes on to the neighbour, while 0.45 falls back to picture 12.
    /// Dragging the other way from the first page wraps round to the oldest.
    /// </summary>
    [Theory]
    [InlineData(-0.6f, 11, "02 / 12", 5, 3)]
    [InlineData(-0.45f, 12, "01 / 12", 5, 3)]
    [InlineData(0.6f, 1, "12 / 12", 5, 3)]
    [InlineData(-0.6f, 11, "02 / 12", 3, 3)] // a limit as large as the pages
    [InlineData(-0.6f, 11, "02 / 12", 1, 1)] // smaller, which leaves a single page
    public void A_drag_settles_on_the_nearest_page_and_far_pictures_are_not_kept(
        float pages, int shown, string counter, int limit, int fewestLoaded)
    {
        using var game = Demo();
        Browser.preLoadDataLimit = limit;
        Stock(Enumerable.Range(1, 12));

        game.Click("Album").Drag("Pages", new Vector2(pages * Browser.pageDistance, 0), frames: 40).Seconds(1.1f);

        Assert.Equal((shown, counter), (Shown, game.TextOf("Counter")));
        // IEEERemainder measures to the nearest multiple, so a root that stops slightly short of a
        // page is as close as one slightly past it; a plain remainder would give almost a whole
        // page.
        Assert.Equal(0, Math.IEEERemainder(Browser.pageRoot.LocalPosition.X, Browser.pageDistance), 0.01);
        // Counts the pictures whose textures are in memory. limit | 1 raises an even limit to the
        // next odd number and leaves 5, 3 and 1 as they are.
        Assert.InRange(Enumerable.Range(0, 12).Count(index => Browser.Data(index).tex is not null), fewestLoaded, limit | 1);
    }

    [Fact]
    public void The_browser_follows_what_happens_to_the_files()
    {
        using var game = Demo();
        Stock(1);
        game.Click("Album").Frames();
        Assert.False(game.IsShowing("Older"));
        // Held across the reopening to check that the texture of a picture whose file is gone gets
        // released.
        var dropped = Browser.currentData;

        File.Delete(PathOf(1));
        Stock(2);
        game.Click("Close").Click("Album").Frames();
        Assert.Equal(2, Shown);
        Assert.Null(dropped.tex);

        // The file is listed as the newest but cannot be decoded, so its page stays empty, in the
        // empty colour, with the spinner on.
        File.WriteAllText(PathOf(3), "no picture");
        game.Click("Close").Click("Album").Frames();
        Assert.Equal((null, Browser.elementEmptyColor), (Shown, Browser.currentElement!.image.Colour));
        Assert.True(game.IsShowing("Spinner"));

        // Clears while the browser is open, so the open page has to turn into the empty notice by
        // itself.
        Manager.ClearAllScreenshots();
        Assert.True(game.Frames().Sees("0 / 0") && game.Sees("No photos yet"));
        Assert.False(game.IsShowing("Spinner"));
        Assert.Empty(Files);
    }
}
