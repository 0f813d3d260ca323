using SkiaSharp;

namespace Kerbside.Content.Screens.Kit;

// A text is as wide as its letters until it is given a width; from then on it wraps, and shrinks rather than spill.
public static partial class Ui
{
    public static UiText Title(string text) =>
        Text(text, Fonts.ExtraBold, Theme.TitleText, Theme.Text).Set(t => t.ShadowOffset = new(0, -3));

    public static UiText Heading(string text) => Text(text, Fonts.ExtraBold, Theme.HeadingText, Theme.Text);

    public static UiText Label(string text) => Text(text, Fonts.Bold, Theme.BodyText, Theme.Text);

    public static UiText Caption(string text) => Text(text, Fonts.SemiBold, Theme.CaptionText, Theme.SoftText);

    /// <summary>Running text: as wide as the column it stands in, and as tall as its lines.</summary>
    public static UiText Paragraph(string text) =>
        Text(text, Fonts.SemiBold, Theme.BodyText, Theme.Text).Sized(400, 0).Wide().Set(t => t.FitsHeight = true);

    /// <summary>Outlined, so that it reads straight over the 3D scene.</summary>
    public static UiText HudText(string text, float size = Theme.HeadingText) =>
        Text(text, Fonts.ExtraBold, size, Theme.Text).Outlined();

    private static UiText Text(string text, SKTypeface font, float size, Colour colour) =>
        Box("Text", 0, size * 1.3f).Add(new UiText
        {
            Text = text,
            Font = font,
            FontSize = size,
            Colour = colour,
            Align = Align.Centre,
            FitsWidth = true,
            FitsHeight = true,
            ShrinksToFit = true,
            OutlineColour = Theme.Ink,
        });
}
