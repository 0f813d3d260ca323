/*
 * Reads each weight once from the assembly's embedded resources, as the class initialises, and
 * shares that one instance with every caller.
 */
using SkiaSharp;

namespace Kerbside.Engine.Graphics;

/// <summary>The bundled typeface in its weights.</summary>
public static class Fonts
{
    public static SKTypeface Regular { get; } = Load("Regular");

    public static SKTypeface SemiBold { get; } = Load("SemiBold");

    public static SKTypeface Bold { get; } = Load("Bold");

    public static SKTypeface ExtraBold { get; } = Load("ExtraBold");

    /// <summary>
    /// The weight is part of the resource's name, case included: "Bold" reads OpenSans-Bold.ttf.
    /// </summary>
    private static SKTypeface Load(string weight) =>
        SKTypeface.FromStream(typeof(Fonts).Assembly.GetManifestResourceStream($"OpenSans-{weight}.ttf"));
}
