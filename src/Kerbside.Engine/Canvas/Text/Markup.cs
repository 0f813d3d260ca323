/*
 * Turns a text into a flat list of letters, each with its glyph and colour, which TextBlock then
 * breaks into lines. Parse eats the text from the front: a tag that ApplyTag accepts only changes
 * the state, and everything else becomes letters. The stack of open colours is shared by all
 * calls, so two must not overlap.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Kerbside.Engine.Canvas;

/// <summary>A character to show, with the colour that a tag gave it.</summary>
internal record struct Letter(Glyph Glyph, int Character, Colour? Colour);

/// <summary>
/// Reads the tags <c>color</c> and <c>b</c>. Anything else between angle brackets is shown as it stands.
/// </summary>
internal static class Markup
{
    private static readonly Stack<Colour> Colours = [];

    public static void Parse(ReadOnlySpan<char> text, SKTypeface face, bool readTags, List<Letter> letters)
    {
        letters.Clear();
        Colours.Clear();
        var bold = false;
        while (!text.IsEmpty)
        {
            // In "<b>Hi", end is 2, the tag is "b" and reading goes on at "H". If the tag is
            // refused, only the "<" is taken below, as a plain letter.
            if (readTags && text[0] == '<' && text.IndexOf('>') is > 0 and var end && ApplyTag(text[1..end], ref bold))
            {
                text = text[(end + 1)..];
                continue;
            }

            // A surrogate pair becomes one letter. A lone half is read as the replacement
            // character.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            if (rune.Value == '\r') continue;

            // A control character looks like a space but keeps its own value, by which TextBlock
            // knows a line feed.
            var glyph = Glyphs.Find(bold ? Fonts.ExtraBold : face, Rune.IsControl(rune) ? ' ' : rune.Value);
            letters.Add(new Letter(glyph, rune.Value, Colours.Count > 0 ? Colours.Peek() : null));
        }
    }

    private static bool ApplyTag(ReadOnlySpan<char> tag, ref bool bold)
    {
        // Bold is a switch, not a count: one closing tag ends several opened ones.
        if (tag is "b" or "/b") bold = tag is "b";
        else if (tag is "/color") Colours.TryPop(out _);
        else if (tag.StartsWith("color=") && ParseColour(tag["color=".Length..]) is { } colour) Colours.Push(colour);
        else return false;
        return true;
    }

    private static Colour? ParseColour(ReadOnlySpan<char> value)
    {
        // With eight digits the last two are the alpha: ff000080 gives red at 128/255, about half.
        if (value is ['#', .. { Length: 6 or 8 } digits] && uint.TryParse(digits, NumberStyles.HexNumber, null, out var bits))
            return digits.Length == 6 ? Colour.Hex(bits) : Colour.Hex(bits >> 8, (byte)bits / 255f);

        return value switch
        {
            "white" => Colour.White,
            "black" => Colour.Black,
            "red" => Colour.Red,
            "green" => Colour.Green,
            "blue" => Colour.Blue,
            "yellow" => new Colour(1, 1, 0),
            "cyan" => new Colour(0, 1, 1),
            "orange" => new Colour(1, 0.65f, 0),
            "grey" => new Colour(0.5f, 0.5f, 0.5f),
            _ => null,
        };
    }
}
