using SkiaSharp;

namespace Kerbside.Engine.Canvas;

/// <summary>The installed typefaces, for scripts that the bundled one lacks.</summary>
internal static class SystemFonts
{
    private static readonly List<SKTypeface> Used = [];

    /// <summary>
    /// On Linux, Skia is built without a font service and knows of no typeface, so the files are searched.
    /// </summary>
    private static readonly Lazy<string[]> Files = new(() =>
    [
        .. from folder in Folders
           where Directory.Exists(folder)
           from file in Directory.EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true })
           where Path.GetExtension(file) is ".ttf" or ".otf" or ".ttc"
           orderby file.Contains("Sans") descending, file.Length, file
           select file,
    ]);

    private static string[] Folders =>
        ["/usr/share/fonts", "/usr/local/share/fonts", Environment.GetFolderPath(Environment.SpecialFolder.Fonts)];

    public static bool Has(SKTypeface face, int character)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(character);
    }

    public static SKTypeface? With(int character)
    {
        if (Used.Find(face => Has(face, character)) is { } known) return known;
        if (SKFontManager.Default.MatchCharacter(character) is { } offered && Has(offered, character)) return offered;

        foreach (var face in Files.Value.Select(file => SKTypeface.FromFile(file)).OfType<SKTypeface>())
        {
            if (Has(face, character))
            {
                Used.Add(face);
                return face;
            }

            face.Dispose();
        }

        return null;
    }
}
