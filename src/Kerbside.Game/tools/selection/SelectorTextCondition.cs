/*
 * Accepts a thing when its font and that font's style pass the lists below; a thing without a font
 * skips the style test.
 */
using SkiaSharp;

namespace Kerbside.Game.Tools;

/// <summary>
/// StyleOf combines these values as bits, so their order matters: Bold 1 | Italic 2 gives 3,
/// BoldAndItalic.
/// </summary>
public enum FontStyle { Normal, Bold, Italic, BoldAndItalic }

/// <summary>Selects texts by their font and its style.</summary>
public sealed class SelectorTextCondition : SelectorCondition
{
    public List<SKTypeface> exceptFonts = [], expectFonts = [];
    public List<FontStyle> exceptFontsStyle = [], expectFontsStyle = [];

    protected override string TypeName => "Text";

    protected override bool Accepts(SceneObject thing)
    {
        var font = thing.Get<UiText>()?.Font;
        return Passes(exceptFonts, expectFonts, listed => listed == font)
            && (font is null || Passes(exceptFontsStyle, expectFontsStyle, style => style == StyleOf(font)));
    }

    private static FontStyle StyleOf(SKTypeface font) => (font.IsBold ? FontStyle.Bold : 0) | (font.IsItalic ? FontStyle.Italic : 0);
}
