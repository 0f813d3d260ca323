namespace Kerbside.Engine.Graphics;

/// <summary>Sky, ambient light and fog. There is one for the whole world; a camera may bring its own.</summary>
public sealed class Atmosphere
{
    public static Atmosphere Global => World.Current.Atmosphere;

    public Colour SkyZenith { get; set; } = Colour.Hex(0x3F8FE0);

    /// <summary>Also the colour of the fog, so that far things melt into the sky.</summary>
    public Colour SkyHorizon { get; set; } = Colour.Hex(0xCFE6F5);

    /// <summary>Multiplies the sky and the fog.</summary>
    public Colour SkyTint { get; set; } = Colour.White;

    /// <summary>0 is a clear sky, 1 overcast.</summary>
    public float CloudCover { get; set; } = 0.35f;

    /// <summary>The light in the shade. Faces that look down get less of it.</summary>
    public Colour Ambient { get; set; } = Colour.Hex(0x8C99AD);

    /// <summary>Metres from the camera at which the fog begins.</summary>
    public float FogStart { get; set; } = 60;

    /// <summary>Metres from the camera beyond which only fog is left.</summary>
    public float FogEnd { get; set; } = 320;

    /// <summary>0 by day, 1 by night: brings out the stars and whatever <see cref="Material.GlowsAtNight"/>.</summary>
    public float NightGlow { get; set; }
}
