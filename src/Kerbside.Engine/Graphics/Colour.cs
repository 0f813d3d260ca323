namespace Kerbside.Engine.Graphics;

/// <summary>An sRGB colour with straight alpha, each channel normally 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);

    public static Colour Black => new(0, 0, 0);

    public static Colour Clear => new(0, 0, 0, 0);

    public static Colour Red => new(1, 0, 0);

    public static Colour Green => new(0, 1, 0);

    public static Colour Blue => new(0, 0, 1);

    public static Colour operator *(Colour a, Colour b) => FromVector(a.ToVector() * b.ToVector());

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(uint rgb, float alpha = 1) => new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f, alpha);

    public static Colour FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>The fraction is clamped to 0..1.</summary>
    public Colour LerpTo(Colour to, float fraction) => FromVector(Vector4.Lerp(ToVector(), to.ToVector(), Scalar.Clamp01(fraction)));

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, brighter above; alpha stays.</summary>
    public Colour Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    public Vector4 ToVector() => new(R, G, B, A);
}

/// <summary>A colour as vertices and pictures store it.</summary>
public readonly record struct PackedColour(byte R, byte G, byte B, byte A)
{
    public static implicit operator PackedColour(Colour c) => new(Pack(c.R), Pack(c.G), Pack(c.B), Pack(c.A));

    public Colour Unpack() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    private static byte Pack(float channel) => (byte)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
