/*
 * Fits, scales and stamps a captured picture pixel by pixel. A shot passes through here in order:
 * GetFitScreenshotSize picks a size, ScaleTexture resamples to it, and CombineTexture lays the
 * logo on the result. Scaling and stamping reach their pixels through Pixel, which turns the
 * upward y into a texture row. Both leave the source untouched.
 */
namespace MobileScreenshot;

/// <summary>Sizing, scaling and stamping of screenshots. Here y counts from the bottom, unlike in a texture.</summary>
public static class TextureUtility
{
    private const int ScaleSteps = 20; // twentieths, kept whole so that 0.8 is not rounded down to 0.75
    private const int SizeStep = 8; // pixels

    /// <summary>The screen's size, scaled down until its longer side is no longer than the wanted one.</summary>
    public static Vector2 GetFitScreenshotSize(Vector2 wanted)
    {
        var screen = App.ScreenSize;
        // Rounds down to whole twentieths and stops at 20, so a small screen is not enlarged. A
        // 2560 x 1440 screen with 1920 wanted gives 1920 * 20 / 2560 = 15 steps, hence 1920 x
        // 1080.
        var steps = Math.Min((int)(Math.Max(wanted.X, wanted.Y) * ScaleSteps / Math.Max(screen.X, screen.Y)), ScaleSteps);
        var size = new Vector2(Fit(screen.X), Fit(screen.Y));
        Log.Info($"Screen Size ({screen.X}, {screen.Y}), Target Size ({size.X}, {size.Y})");
        return size;

        // Whole multiples of 8, rounded down but at least 8: at full scale a side of 1366 becomes
        // 170 * 8 = 1360.
        int Fit(float side) => Math.Max((int)side * steps / ScaleSteps / SizeStep, 1) * SizeStep;
    }

    public static Texture CreateTexture(int width, int height, bool mipmap) => new(width, height) { Mipmaps = mipmap };

    public static Texture CreateColorTexture(Colour colour, int width, int height)
    {
        var texture = CreateTexture(width, height, mipmap: false);
        Array.Fill<PackedColour>(texture.Pixels, colour.WithAlpha(1));
        return texture;
    }

    public static Texture InstanceTexture(Texture source)
    {
        var copy = CreateTexture(source.Width, source.Height, source.Mipmaps);
        source.Pixels.CopyTo(copy.Pixels, 0);
        return copy;
    }

    public static Texture ScaleTexture(Texture source, int width, int height)
    {
        var scaled = CreateTexture(width, height, source.Mipmaps);
        // Source pixels per scaled pixel. From 1920 to 1280 the step is 1.5, so x = 3 samples at
        // 4.5, halfway between columns 4 and 5.
        var step = source.Size / scaled.Size;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++) Pixel(scaled, x, y) = Sample(source, x * step.X, y * step.Y);
        }

        return scaled;
    }

    /// <summary>A copy with the logo blended in. What a logo has outside the picture is cut off.</summary>
    public static Texture CombineTexture(Texture source, Texture? logo, Align anchor, float logoAlpha)
    {
        // Without a logo the caller gets the source itself, not a copy.
        if (logo is null) return source;

        var combined = InstanceTexture(source);
        for (var x = 0; x < logo.Width; x++)
        {
            for (var y = 0; y < logo.Height; y++)
            {
                var (bigX, bigY) = GetIndex(anchor, logo, source, x, y);
                if (bigX < 0 || bigY < 0 || bigX >= source.Width || bigY >= source.Height) continue;

                ref var pixel = ref Pixel(combined, bigX, bigY);
                pixel = CaculateCombineColor(pixel.Unpack(), Pixel(logo, x, y).Unpack(), logoAlpha);
            }
        }

        return combined;
    }

    /// <summary>Where a pixel of the small picture falls on the big one.</summary>
    public static (int BigX, int BigY) GetIndex(Align anchor, Texture small, Texture big, int smallX, int smallY)
    {
        // Anchors past BottomRight count as BottomRight. A 200 x 100 logo on 1920 x 1080 with a
        // share of one half each way starts at (860, 490). A logo larger than the picture can give
        // a negative corner, which CombineTexture skips.
        var corner = (big.Size - small.Size) * (anchor > Align.BottomRight ? Align.BottomRight : anchor).ToShare();
        return ((int)corner.X + smallX, (int)corner.Y + smallY);
    }

    public static int LengthIndex(int width, int height, int x, int y) => x + width * y;

    /// <summary>The source keeps its alpha.</summary>
    public static Colour CaculateCombineColor(Colour source, Colour addition, float strength)
    {
        // The logo's own transparency and the overall strength multiply: alpha 0.5 at strength 0.5
        // covers a quarter.
        var share = addition.A * strength;
        return new Colour(Blend(source.R, addition.R), Blend(source.G, addition.G), Blend(source.B, addition.B), source.A);

        float Blend(float under, float over) => CaculateCombineRGB(under, source.A, over, share);
    }

    public static float CaculateCombineAlpha(float a1, float a2) => a1 + a2 - a1 * a2;

    /// <summary>
    /// A plain mix by a2: 0.2 under 1 with a2 = 0.5 gives 0.6.
    /// </summary>
    public static float CaculateCombineRGB(float rgb1, float a1, float rgb2, float a2) => rgb2 * a2 + (1 - a2) * rgb1;

    /// <summary>
    /// Returned by reference so that callers can write through it. In a picture 1080 high, y = 0 is
    /// row 1079.
    /// </summary>
    private static ref PackedColour Pixel(Texture texture, int x, int y) =>
        ref texture.Pixels[LengthIndex(texture.Width, texture.Height, x, texture.Height - 1 - y)];

    private static Colour Sample(Texture texture, float x, float y)
    {
        var (left, bottom) = ((int)x, (int)y);
        // The last column and row have no neighbour beyond them, so they blend with themselves
        // instead of reading outside the picture.
        var (right, top) = (Math.Min(left + 1, texture.Width - 1), Math.Min(bottom + 1, texture.Height - 1));
        return Across(bottom).LerpTo(Across(top), y - bottom);

        Colour Across(int row) => Pixel(texture, left, row).Unpack().LerpTo(Pixel(texture, right, row).Unpack(), x - left);
    }
}
