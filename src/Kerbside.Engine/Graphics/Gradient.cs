namespace Kerbside.Engine.Graphics;

/// <summary>An immutable run of colours, constant outside its stops. An empty one is white.</summary>
[Shared]
public sealed class Gradient(params (float At, Colour Colour)[] stops)
{
    public Colour Evaluate(float position)
    {
        if (stops.Length == 0) return Colour.White;

        var next = 0;
        while (next < stops.Length - 1 && stops[next].At < position) next++;

        var (from, to) = (stops[Math.Max(next - 1, 0)], stops[next]);
        return from.Colour.LerpTo(to.Colour, Scalar.InverseLerp(from.At, to.At, position));
    }
}
