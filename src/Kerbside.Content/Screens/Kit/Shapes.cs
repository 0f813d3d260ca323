using System.Collections.Concurrent;
using SkiaSharp;

namespace Kerbside.Content.Screens.Kit;

/// <summary>
/// The plates that screens are made of. The white ones take their colour from the image that shows them.
/// </summary>
public static class Shapes
{
    /// <summary>Larger than anything it is used on, so the ends come out as half circles.</summary>
    public const float FullyRound = 48;

    public const float ButtonRadius = 16;

    private const float PanelRadius = 26;
    private const float Middle = 8;

    private static readonly ConcurrentDictionary<(string Kind, float Radius, object? Detail), Sprite> Made = [];

    public static Sprite Pill => Rounded(FullyRound);

    public static Sprite Circle { get; } =
        Sprite.Drawn(64, 64, c => c.FillCircle(new Vector2(32), 31.5f, Colour.White), name: "Circle");

    /// <summary>Fades from its middle to nothing.</summary>
    public static Sprite Glow { get; } = Sprite.FromTexture(Texture.Paint(128, 128, canvas =>
    {
        using var paint = new SKPaint();
        SKColor[] steps = [SKColors.White, SKColors.White.WithAlpha(90), SKColors.White.WithAlpha(0)];
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(64, 64), 64, steps, SKShaderTileMode.Clamp);
        canvas.DrawPaint(paint);
    }));

    /// <summary>Solid at the bottom, clear at the top.</summary>
    public static Sprite FadeUp { get; } = Ramp(4, 128, (_, y) => y);

    /// <summary>Solid on the left, clear on the right.</summary>
    public static Sprite FadeRight { get; } = Ramp(128, 4, (x, _) => 1 - x);

    /// <summary>The body of a dialog or a large card, in its own colours and with its shadow.</summary>
    public static Sprite Panel { get; } = Sliced("Panel", PanelRadius, new Edges(28, 28, 20, 40), null, (canvas, box) =>
    {
        Shadow(canvas, box, PanelRadius, blur: 9, drop: 12, alpha: 0.45f);
        canvas.FillRect(Moved(box, 6), Colour.Hex(0x111D35), PanelRadius);
        canvas.FillRect(box, Theme.Panel.LerpTo(Colour.White, 0.2f), PanelRadius);
        canvas.FillRect(box.Grow(-2), Theme.Panel, PanelRadius - 2);
    });

    public static Sprite Rounded(float radius = 12) =>
        Sliced("Rounded", radius, new Edges(1), null, (canvas, box) => canvas.FillRect(box, Colour.White, radius));

    /// <summary>The rim alone, for marking what is selected.</summary>
    public static Sprite Outline(float radius = 12, float width = 3) =>
        Sliced("Outline", radius, new Edges(1), width, (canvas, box) =>
        {
            using var paint = Painting.Stroke(Colour.White, width);
            canvas.DrawRoundRect(ToSkia(box.Grow(-width / 2)), radius - width / 2, radius - width / 2, paint);
        });

    /// <summary>A soft shadow for a plate of the same rectangle.</summary>
    public static Sprite SoftShadow(float radius = 12) => Sliced("Shadow", radius + 6, new Edges(18, 18, 14, 24), null,
        (canvas, box) => Shadow(canvas, box, radius, blur: 6, drop: 5, alpha: 0.35f));

    /// <summary>
    /// A circle's rim, <paramref name="share"/> of its radius thick; with a round fill it is a gauge.
    /// </summary>
    public static Sprite Ring(float share = 0.2f) => Made.GetOrAdd(("Ring", share, null), _ => Sprite.Drawn(64, 64, canvas =>
    {
        using var paint = Painting.Stroke(Colour.White, 31.5f * share);
        canvas.DrawCircle(32, 32, 31.5f * (1 - share / 2), paint);
    }, name: "Ring"));

    /// <summary>The top of a button.</summary>
    public static Sprite Face(Tone tone, float radius = ButtonRadius) => Sliced("Face", radius, new Edges(1), tone, (canvas, box) =>
    {
        var rim = Math.Max(2, radius / 16);
        Gradient(canvas, box, radius, tone.Face.LerpTo(Colour.White, 0.5f), tone.Face.LerpTo(tone.Lip, 0.2f));
        var inside = new Rect(box.Min + new Vector2(rim / 2, rim), box.Max - new Vector2(rim / 2));
        Gradient(canvas, inside, radius - rim / 2, tone.Face.LerpTo(Colour.White, 0.13f), tone.Face.LerpTo(tone.Lip, 0.12f));
    });

    /// <summary>What a button's face stands on, with its shadow.</summary>
    public static Sprite Lip(Tone tone, float radius = ButtonRadius) =>
        Sliced("Lip", radius, new Edges(10, 10, 10, 14), tone, (canvas, box) =>
        {
            Shadow(canvas, box, radius, blur: 3, drop: 4, alpha: 0.35f);
            canvas.FillRect(box, tone.Lip, radius);
        });

    /// <summary>A rounded rectangle that runs from one colour at the top to another at the bottom.</summary>
    public static void Gradient(SKCanvas canvas, Rect box, float radius, Colour top, Colour bottom)
    {
        using var paint = Painting.Fill(Colour.White);
        paint.Shader = SKShader.CreateLinearGradient(
            new SKPoint(0, box.Min.Y), new SKPoint(0, box.Max.Y), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(ToSkia(box), radius, radius, paint);
    }

    private static Sprite Sliced(string kind, float radius, Edges overhang, object? detail, Action<SKCanvas, Rect> draw) =>
        Made.GetOrAdd((kind, radius, detail), _ =>
        {
            var box = new Rect(overhang.Left, overhang.Top, 2 * radius + Middle, 2 * radius + Middle);
            var size = box.Size + overhang.Total;
            var border = new Edges(overhang.Left + radius, overhang.Right + radius, overhang.Top + radius,
                overhang.Bottom + radius);
            return Sprite.Drawn(size.X, size.Y, canvas => draw(canvas, box), border, overhang, kind);
        });

    private static Sprite Ramp(int width, int height, Func<float, float, float> share)
    {
        var texture = new Texture(width, height) { Mipmaps = false };
        for (var i = 0; i < texture.Pixels.Length; i++)
            texture.Pixels[i] = Colour.White.WithAlpha(
                Scalar.SmoothStep(0, 1, share(i % width / (width - 1f), i / width / (height - 1f))));
        return Sprite.FromTexture(texture);
    }

    private static void Shadow(SKCanvas canvas, Rect box, float radius, float blur, float drop, float alpha)
    {
        using var paint = Painting.Fill(Colour.Hex(0x050B18, alpha));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        canvas.DrawRoundRect(ToSkia(Moved(box, drop)), radius, radius, paint);
    }

    private static Rect Moved(Rect box, float down) => Rect.Around(box.Centre + new Vector2(0, down), box.Size);

    private static SKRect ToSkia(Rect box) => new(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y);
}
