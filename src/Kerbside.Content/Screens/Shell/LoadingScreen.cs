/*
 * Puts up the loading scene as one canvas: a skyline, a road with a bus stop, the bus, a progress
 * bar and a tip card. Build hands the percent text and the bar's fill to a Loading component, then
 * passes that same component to SceneItemLoadCheck and LoadingPos, so text, bar and bus share one
 * source of progress. The tip cards are prepared once, with the class, and go to ChangeTips
 * together with their headlines.
 */
using SkiaSharp;

namespace Kerbside.Content.Screens;

/// <summary>The loading scene: a tip, and a bus that drives to its stop as the load goes on.</summary>
internal static class LoadingScreen
{
    private const float RoadHeight = 150;
    private const float BarWidth = 960;
    /// <summary>
    /// Offset of the bus from the middle of the screen. 95 is half of the 190 that Logo draws it
    /// wide, so at 95 - 480 = -385 its tail is level with the bar's left end at -480.
    /// </summary>
    private const float BusStart = 95 - BarWidth / 2;

    private static readonly Vector2 TipSize = new(760, 110);

    private static readonly (Sprite Icon, string Headline, string Detail)[] Tips =
    [
        (Icons.Coins, "The farther, the fatter the fare", "Distant stations pay the most."),
        (Icons.ArrowRight, "Keep to the right", "Traffic drives on the right-hand side of the road."),
        (Icons.Parking, "Stop inside the marked box", "Face its arrows and hold still until the bar is full."),
        (Icons.Map, "Lost? Open the map", "Press M, or follow the arrow."),
        (Icons.Wrench, "Spend your fares in the garage", "Upgrades, paint, tyres and new buses."),
        (Icons.Camera, "Take the driver's seat", "Press C to change the view."),
        (Icons.Fuel, "Coast to save fuel", "Only the gas pedal uses it."),
        (Icons.Pin, "Stops on your way pay extra", "Park in their box for a bonus, or drive on."),
    ];

    /// <summary>
    /// Static initialisers run in the order written, so this must stay below TipSize and Tips. Each
    /// picture keeps the place of its tip, which lets Build pass headlines and pictures as two
    /// lists that match index by index.
    /// </summary>
    private static readonly List<Sprite> TipPictures =
        [.. Tips.Select(tip => Sprite.Drawn(TipSize.X, TipSize.Y, canvas => DrawTip(canvas, tip)))];

    public static void Build()
    {
        var percent = Ui.Heading("0%").Named("Percent").Aligned(Align.Right).Sized(120, 40);
        var bar = Ui.Bar(out var fill, BarWidth, 26);
        var bus = Ui.Image(Logo.Bus).At(Align.Bottom, BusStart, RoadHeight - 22).With(Bobbing());
        var tip = Ui.Image(TipPictures[0]).Named("Tip");
        var loading = new Loading { LoadingText = percent, LoadingImage = fill.Set(f => f.FillAmount = 0) };

        // Later children are drawn over earlier ones. The stop stands 4 below the road's top edge,
        // so the kerb hides its foot, and the bus follows the road in the list to drive in front
        // of it.
        Ui.Canvas("Loading", CanvasOrder.Screen,
            Skyline.Backdrop(RoadHeight),
            BusStop().At(Align.Bottom, BarWidth / 2 + 30, RoadHeight - 4),
            Road(),
            bus,
            bar.At(Align.Bottom, 0, 72),
            Ui.Row(Ui.Heading("Loading"), Ui.Spacer(), percent).Width(BarWidth - 8).At(Align.Bottom, 0, 24),
            Ui.TitledPanel("Driver's tip", TipSize.X + 64, tip).At(Align.Centre, 0, 140))
            .With(loading)
            .With(Advertising.Banner(NetworkBannerPosition.TOP))
            .With(new SceneItemLoadCheck { loadingItem = loading })
            .With(new LoadingPos { loadvulae = loading, rectpos = bus.UiRect, MinPos = BusStart, MaxPos = BarWidth / 2 })
            .With(new ChangeTips
            {
                strs = [.. Tips.Select(each => each.Headline)],
                tipsSprite = [.. TipPictures],
                tipsImage = tip,
                changetime = 4,
            });
    }

    private static UiImage Road() => Ui.Image(null, Colour.Hex(0x2B3A55)).Named("Road").Along(Align.Bottom, RoadHeight)
        .Holding(Ui.Image(null, Colour.Hex(0xC9D6EA)).Named("Kerb").Along(Align.Top, 8));

    private static SceneObject BusStop() => Ui.Box("Stop", 60, 150,
        Ui.Image(null, Colour.Hex(0xC9D6EA)).Sized(7, 110).At(Align.Bottom),
        Ui.Image(Shapes.Circle).Sized(60, 60).At(Align.Top)
            .Holding(Ui.Image(Shapes.Circle, Theme.Red).Stretched(4), Ui.Icon(Icons.Bus, 32)));

    /// <summary>
    /// Stretches the bus a little taller and slimmer and back again. Yoyo returns along the same
    /// path, so the endless loop has no jump, and a full bob takes twice showTime.
    /// </summary>
    private static UITween Bobbing() => new()
    {
        tweenType = UITween.UITweenType.uiScale,
        showStartScale = Vector3.One,
        showTargetScale = new Vector3(0.99f, 1.035f, 1),
        showTime = 0.2f,
        showEase = Ease.InOutSine,
        showLoopTime = Tween.Forever,
        showLoopType = LoopType.Yoyo,
        autoPlay = true,
    };

    private static void DrawTip(SKCanvas canvas, (Sprite Icon, string Headline, string Detail) tip)
    {
        // The card is a square as high as the picture, 110, with the icon centred at (55, 55). The
        // text starts one margin to the right of it.
        canvas.FillRect(new Rect(0, 0, TipSize.Y, TipSize.Y), Theme.Card, 22);
        tip.Icon.DrawInto(canvas, Rect.Around(new Vector2(TipSize.Y / 2), new Vector2(70)));
        Write(tip.Headline, Fonts.ExtraBold, 31, 48, Theme.Text);
        Write(tip.Detail, Fonts.SemiBold, 25, 86, Theme.SoftText);

        void Write(string text, SKTypeface face, float size, float baseline, Colour colour)
        {
            using var font = new SKFont(face, size) { Subpixel = true, Hinting = SKFontHinting.None };
            using var paint = Painting.Fill(colour);
            canvas.DrawText(text, TipSize.Y + Theme.Margin, baseline, SKTextAlign.Left, font, paint);
        }
    }
}
