namespace Kerbside.Engine.Graphics;

public enum Blend
{
    Opaque,

    /// <summary>Opaque, with holes where alpha is below a half.</summary>
    Cutout,

    Alpha,

    /// <summary>Adds light: glows, beams, sparks.</summary>
    Additive,
}

/// <summary>
/// How a surface looks. Its base colour is <see cref="Colour"/> x texture x vertex colour. Materials are shared
/// between copies and between runs, so change only a <see cref="Copy"/> of your own.
/// </summary>
[Shared]
public sealed class Material
{
    public string Name { get; set; } = "";

    public Colour Colour { get; set; } = Colour.White;

    public Texture? Texture { get; set; }

    public Vector2 UvScale { get; set; } = Vector2.One;

    public Vector2 UvOffset { get; set; }

    public Blend Blend { get; set; }

    /// <summary>Shows the base colour as it is, whatever the light.</summary>
    public bool Unlit { get; set; }

    public bool TwoSided { get; set; }

    public bool Fogged { get; set; } = true;

    /// <summary>0 is matt; towards 1 the sun leaves a highlight and the sky is mirrored.</summary>
    public float Gloss { get; set; }

    /// <summary>
    /// Light of the surface's own, added to the lit colour; multiplied by <see cref="EmissionTexture"/>.
    /// </summary>
    public Colour Emission { get; set; } = Colour.Black;

    public Texture? EmissionTexture { get; set; }

    /// <summary>The emission, or all of an additive surface, is scaled by <see cref="Atmosphere.NightGlow"/>.</summary>
    public bool GlowsAtNight { get; set; }

    /// <summary>Lies on another surface, as a road marking does, and must win the depth test against it.</summary>
    public bool IsDecal { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}
