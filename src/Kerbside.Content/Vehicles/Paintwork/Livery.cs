using SkiaSharp;

namespace Kerbside.Content.Vehicles;

public enum Pattern { Plain, TwoTone, Stripes, Swoosh, Chequers, Waves, Daisies, Flames, Skyline }

/// <summary>One of the five paint schemes of a bus.</summary>
public sealed record Livery(Pattern Pattern, Colour Main, Colour Second, Colour Accent)
{
    /// <summary>For lettering on the main colour.</summary>
    internal Colour Ink => Main.R * 0.3f + Main.G * 0.59f + Main.B * 0.11f > 0.62f ? Palette.Charcoal : Palette.White;

    /// <summary>In the order of the garage's list.</summary>
    public static IReadOnlyList<Livery> Of(BusDesign design) => BusStyle.Of(design).Liveries;

    /// <summary>The garage holds every bus and shows one, so a paint that is out of sight is let go.</summary>
    public Texture Paint(BusDesign design) => Texture.PaintLarge(LiveryLayout.Width, LiveryLayout.Height, letGoUnseen: true, draw: canvas =>
    {
        var style = BusStyle.Of(design);
        var layout = new LiveryLayout(style.Hull);
        canvas.Clear(Main.ToSkia());
        using (var trim = Painting.Fill(Pattern == Pattern.Plain ? Main : Accent)) canvas.DrawRect(LiveryLayout.TrimSwatch, trim);

        for (var section = 0; section < LiveryLayout.Sections.Count; section++)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.ClipRect(LiveryLayout.Sections[section]);
            canvas.Concat(layout.ToPixels(section));

            var brush = new Signwriter(canvas, style.Hull, this);
            brush.PaintPattern();
            brush.PanelSeams();
            style.Decorate(brush);
            brush.RoadDirt();
        }
    });
}
