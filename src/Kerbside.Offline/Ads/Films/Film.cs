using Kerbside.Offline.Pages;

namespace Kerbside.Offline.Ads.Films;

/// <summary>
/// A cut-out animation. Its props are made once and posed from the time alone; the origin is mid-stage, y up.
/// </summary>
internal abstract class Film(SceneObject stage)
{
    public static readonly Vector2 Size = new(1280, 720);

    public abstract AudioClip Tune { get; }

    /// <summary>Seconds from the start.</summary>
    public abstract void Pose(float t);

    /// <summary>From 0 to 1 between two moments.</summary>
    public static float Between(float t, float from, float to, Ease ease = Ease.Linear) =>
        ease.Evaluate(Scalar.InverseLerp(from, to, t));

    /// <summary>From 0 up to 1 and back between two moments.</summary>
    protected static float Hump(float t, float from, float to) => MathF.Sin(MathF.PI * Between(t, from, to));

    protected static float Wave(float t, float hertz, float phase = 0) => MathF.Sin(MathF.Tau * (t * hertz + phase));

    /// <summary>A fixed number from -1 to 1 for each index, to strew things by.</summary>
    protected static float Strewn(int index) => Scalar.Wrap(MathF.Sin(index * 12.9898f + 1) * 437.585f, 2) - 1;

    /// <summary>Pops up for a while, and away again.</summary>
    protected static void Say(UiText line, float t, float from, float to, float x = 0, float y = 250) =>
        line.Put(x, y, Between(t, from, from + 0.3f, Ease.OutBack) * (1 - Between(t, to - 0.15f, to)), 3);

    protected UiImage Wall(uint rgb, float height = 720, float y = 0) =>
        stage.Image(null, Colour.Hex(rgb), Size.X, height).Put(0, y);

    protected UiImage Prop(Sprite sprite) => stage.Image(sprite);

    protected UiImage[] Props(int count, Sprite sprite) => [.. Enumerable.Range(0, count).Select(_ => Prop(sprite))];

    protected UiImage[] Dots(int count, uint rgb, float size) =>
        [.. Enumerable.Range(0, count).Select(_ => stage.Image(Pieces.Circle, Colour.Hex(rgb), size, size))];

    protected UiText Line(string text)
    {
        var line = stage.Text(text, 68, Colour.White, 1100);
        (line.OutlineWidth, line.OutlineColour, line.ShadowOffset) = (5, Colour.Hex(0x23203A), new Vector2(0, -5));
        return line;
    }
}

internal static class Posing
{
    /// <summary>The angle is in degrees anticlockwise. A squash above 0 makes it wider and lower.</summary>
    public static T Put<T>(this T prop, float x, float y, float scale = 1, float angle = 0, float squash = 0) where T : UiElement
    {
        prop.UiRect.AnchoredPosition = new Vector2(x, y);
        prop.Owner.LocalScale = new Vector3(1 + squash, 1 - squash, 1) * scale;
        prop.Owner.LocalEuler = new Vector3(0, 0, angle);
        return prop;
    }
}
