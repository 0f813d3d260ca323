/*
 * Builds a banner on its own canvas and returns that canvas, which the caller then holds. The
 * whole strip is one button, and the emblem, texts and pill sit in a box of fixed width inside it,
 * so they keep their layout whichever size is asked for.
 */
using Kerbside.Offline.Pages;

namespace Kerbside.Offline.Ads;

/// <summary>A banner: a strip on the top or bottom edge, over the game's screens.</summary>
internal static class BannerStrip
{
    private const float StandardWidth = 468;
    private const float Height = 60;

    public static SceneObject Build(Product product, BannerSize size, NetworkBannerPosition position, Action clicked)
    {
        // One below the lowest page order, so that pages lie over the banner.
        var canvas = Pieces.Canvas("NetworkBanner", PageStack.LowestOrder - 1);
        var strip = canvas.Image(null, product.Colour, StandardWidth, Height)
            .At(position == NetworkBannerPosition.TOP ? Align.Top : Align.Bottom);
        (strip.Owner.Name, strip.TakesHits) = ("Banner", true);
        strip.Owner.Add<UiButton>().Clicked.Listen(clicked);
        if (size == BannerSize.Adaptive)
        {
            // Stretches the strip from edge to edge; with the anchors apart, a width of 0 means no
            // more than the span between them.
            var rect = strip.UiRect;
            (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin with { X = 0 }, rect.AnchorMax with { X = 1 });
            rect.SizeDelta = new Vector2(0, Height);
        }

        var content = strip.Owner.Box("Content", StandardWidth, Height);
        content.Image(product.Emblem, Colour.White, 52, 52).At(Align.Left, 12).KeepsAspect = true;
        content.Text(product.Name, 22, Colour.White, 270, Align.Left).At(Align.Left, 76, 11);
        content.Text(product.Slogan, 15, Colour.White, 270, Align.Left, Fonts.SemiBold).At(Align.Left, 76, -14);
        // Its left edge is at 468 - 32 - 84 = 352, just clear of the texts, which end at 76 + 270
        // = 346.
        content.Image(Pieces.Pill, Colour.White, 84, 34).At(Align.Right, -32).Owner.Text("Visit", 17, product.Colour, 84);
        // Hung on the strip, not the content box, so it stays in the corner of a stretched banner.
        strip.Owner.Image(null, Colour.Black.WithAlpha(0.35f), 26, 18).At(Align.TopRight).Owner.Text("Ad", 12, Colour.White, 26);
        return canvas;
    }
}
