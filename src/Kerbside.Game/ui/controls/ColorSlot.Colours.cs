/*
 * Converts between RGB and hue, saturation and brightness, and paints the picker's two textures.
 * PaintStrip fills the hue strip when the picker starts; PaintSquare fills the square for the
 * present hue and is skipped while that hue stays the same. Both take their pixels from hsb2rgb,
 * the square by way of FromHsb, which turns percents into shares.
 */
namespace Kerbside.Game.Ui;

public sealed partial class ColorSlot
{
    private const int StripWidth = 6;

    private Texture? colorTexture;
    /// <summary>
    /// No hue is -1, so the first PaintSquare call gets past its check.
    /// </summary>
    private int paintedHue = -1;

    /// <summary>Degrees and percents, each cut to a whole number. A grey has hue 0.</summary>
    public static (int H, int S, int V) rgb2hsb(PackedColour colour)
    {
        var (r, g, b) = ((int)colour.R, (int)colour.G, (int)colour.B);
        var max = Math.Max(r, Math.Max(g, b));
        var spread = max - Math.Min(r, Math.Min(g, b));
        // With red largest and green below blue the angle would be negative, so 360 is added:
        // (255, 0, 128) gives 60 * -128 / 255 + 360 = 329.9, cut to 329.
        var hue = spread == 0 ? 0
            : max == r ? 60f * (g - b) / spread + (g < b ? 360 : 0)
            : max == g ? 60f * (b - r) / spread + 120
            : 60f * (r - g) / spread + 240;
        return ((int)hue, max == 0 ? 0 : spread * Percent / max, max * Percent / byte.MaxValue);
    }

    /// <summary>Saturation and brightness are 0 to 1.</summary>
    public PackedColour hsb2rgb(float hue, float saturation, float brightness)
    {
        (hue, saturation, brightness) = (Scalar.Clamp(hue, 0, maxH) / 60, Scalar.Clamp01(saturation), Scalar.Clamp01(brightness));
        // The whole part of the scaled hue picks one of six sectors and the fraction is the place
        // within it. Hue 90 becomes 1.5: sector 1, half way, which at full saturation and
        // brightness gives (127, 255, 0). A hue of 360, possible with a larger maxH, wraps to
        // sector 0.
        var within = hue % 1;
        var (top, bottom, falling, rising) = (Channel(0), Channel(1), Channel(within), Channel(1 - within));
        var (r, g, b) = ((int)hue % 6) switch
        {
            0 => (top, rising, bottom),
            1 => (falling, top, bottom),
            2 => (bottom, top, rising),
            3 => (bottom, falling, top),
            4 => (rising, bottom, top),
            _ => (top, bottom, falling),
        };
        return new PackedColour(r, g, b, byte.MaxValue);

        byte Channel(float drained) => (byte)(brightness * (1 - saturation * drained) * byte.MaxValue);
    }

    private static Texture ShownIn(UiImage? image, int width, int height)
    {
        var texture = new Texture(width, height) { Mipmaps = false };
        image?.Sprite = Sprite.FromTexture(texture);
        return texture;
    }

    private PackedColour FromHsb(int hue, int saturation, int brightness) =>
        hsb2rgb(hue, (float)saturation / Percent, (float)brightness / Percent);

    private void PaintStrip()
    {
        var strip = ShownIn(slotTextureImage, StripWidth, maxH + 1);
        // Row 0 has hue maxH and the last row hue 0, one row for each degree.
        for (var i = 0; i < strip.Pixels.Length; i++) strip.Pixels[i] = hsb2rgb(maxH - i / StripWidth, 1, 1);
    }

    private void PaintSquare()
    {
        if (paintedHue == h) return;

        paintedHue = h;
        var side = maxRgb + 1;
        colorTexture ??= ShownIn(colorTextureImage, side, side);
        // Saturation grows with the column and brightness falls with the row. With maxRgb at 255,
        // pixel 255 ends row 0 with 100 and 100, and the last pixel has 100 and 0.
        for (var i = 0; i < side * side; i++)
            colorTexture.Pixels[i] = FromHsb(h, i % side * Percent / maxRgb, (maxRgb - i / side) * Percent / maxRgb);
        colorTexture.MarkChanged();
    }
}
