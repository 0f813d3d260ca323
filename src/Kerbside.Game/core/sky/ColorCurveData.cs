/*
 * Keeps one curve for each colour channel, read at the same hour; AddColor and Clear replace the
 * three together so that their keys stay in step.
 */
namespace Kerbside.Game.Core;

/// <summary>A colour that changes with the hour.</summary>
public sealed class ColorCurveData
{
    public Curve R = new();
    public Curve G = new();
    public Curve B = new();

    public Colour GetColor(float time) => new(R.Evaluate(time), G.Evaluate(time), B.Evaluate(time));

    public void AddColor(Colour colour, float time) =>
        (R, G, B) = (R.With(time, colour.R), G.With(time, colour.G), B.With(time, colour.B));

    public void Clear() => (R, G, B) = (new Curve(), new Curve(), new Curve());
}
