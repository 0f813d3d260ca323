/*
 * Checks the draw list that a frame leaves behind. Tests build canvases with the Stage helpers,
 * run frames so that layout and drawing take place, and read the vertices back through Quads,
 * which cuts them into fours, one group for each quad. Extent joins the corners into one bounding
 * rectangle.
 */
using static Kerbside.Engine.Tests.Canvas.Stage;

namespace Kerbside.Engine.Tests.Canvas;

public class DrawingTests
{
    [Fact]
    public void Canvases_draw_in_order_under_the_overlay_and_hidden_things_draw_nothing()
    {
        using var play = Play.Empty();
        // The front canvas is made first, so that only its order, and not its age, can put it on
        // top.
        Screen(order: 5).Box("Front").Require<UiImage>().Colour = Colour.Green;
        var back = Screen();
        back.Box("Back").Require<UiImage>().Colour = Colour.Red;
        back.Box("Scaled away").Box("Child").Parent!.LocalScale = Vector3.Zero;
        back.Box("Faded").Add(new UiGroup { Alpha = 0 });
        back.Box("Off screen", x: 2000);
        Overlay.Fill(Overlay.WholeScreen, Colour.Blue);

        play.Frames();
        Assert.Equal([Colour.Red, Colour.Green, Colour.Blue], Quads(play).Select(quad => quad[0].Colour.Unpack()));
        // An overlay fill lasts for one frame, so the next holds just the two visible boxes.
        Assert.Equal(2, Quads(play.Frames()).Length);
    }

    [Theory]
    [InlineData(FillMode.LeftToRight, 0.25f, 590, 310, 615, 410)]
    [InlineData(FillMode.TopToBottom, 0.5f, 590, 360, 690, 410)]
    [InlineData(FillMode.Clockwise, 0.25f, 640, 360, 690, 410)]
    [InlineData(FillMode.Anticlockwise, 0.5f, 590, 310, 640, 410)]
    public void A_fill_uncovers_its_share(FillMode mode, float amount, float left, float bottom, float right, float top)
    {
        using var play = Play.Empty();
        var image = Screen().Box("Gauge").Require<UiImage>();
        (image.Fill, image.FillAmount) = (mode, amount);

        // The box covers 590 to 690 across and 310 to 410 up. A quarter from left to right is 25
        // wide; the round fills start at the top, so a clockwise quarter is the upper right one.
        var drawn = Extent(Quads(play.Frames()));
        Near(new Vector2(left, bottom), drawn.Min);
        Near(new Vector2(right, top), drawn.Max);
    }

    [Theory]
    [InlineData(800, 480)]
    [InlineData(2560, 1440)]
    public void Glyphs_are_drawn_pixel_for_pixel_at_any_scale(int width, int height)
    {
        using var play = Play.Empty().Resize(width, height);
        Screen().AddChild("Text", new Vector3(0.3f, 0.7f, 0)).Add(new UiText { Text = "Bus", FontSize = 30 });
        play.Frames(2);

        var page = play.World.DrawList.Screen.Batches[0].Texture;
        Assert.Equal(3, Quads(play).Length);
        Assert.All(Quads(play), quad =>
        {
            Near(Vector2.Round(quad[0].Position), quad[0].Position, 0.1f);
            // The glyph's size in texels equals its size on screen, so it is not scaled when
            // drawn.
            Near(Vector2.Abs(quad[2].Uv - quad[0].Uv) * page.Size, quad[2].Position - quad[0].Position, 0.1f);
        });
    }

    [Fact]
    public void Text_takes_colour_tags_shows_other_brackets_and_shrinks_into_its_rectangle()
    {
        using var play = Play.Empty();
        var text = Screen().AddChild("Text").Add(new UiText { Text = "a<color=#FF0000>b</color><c>" });
        // Only b is red and has no green. The unknown tag is drawn as three plain characters,
        // which makes five quads.
        Assert.Equal([255, 0, 255, 255, 255], Quads(play.Frames()).Select(quad => (int)quad[0].Colour.G));

        (text.Text, text.FontSize, text.ShrinksToFit) = ("Central Station and the old fish market", 36, true);
        var drawn = Extent(Quads(play.Frames()));
        // Cutting the extent to the rectangle changes nothing only if it already lies inside, give
        // or take 2.
        Assert.Equal(drawn, drawn.Intersect(text.UiRect.WorldArea.Grow(2)));
    }

    [Fact]
    public void A_steady_screen_allocates_nothing()
    {
        // The two seconds beforehand keep allocations made on first use out of the count.
        using var play = Play.Game("KitSampler").Hold(Key.H).MoveMouse(new Vector2(400, 660)).Seconds(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) play.World.Step(play.FrameTime);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static QuadVertex[][] Quads(Play play) => [.. play.World.DrawList.Screen.Vertices.ToArray().Chunk(4)];

    private static Rect Extent(QuadVertex[][] quads) =>
        quads.SelectMany(quad => quad).Select(corner => new Rect(corner.Position, corner.Position)).Aggregate((a, b) => a.Union(b));
}
