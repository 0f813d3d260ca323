namespace Kerbside.Engine.Graphics;

public enum LightKind { Sun, Spot, Point }

/// <summary>
/// Shines along its object's forward axis. A camera is lit by the brightest sun and the few nearest other lights
/// among the layers it sees.
/// </summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; }

    public Colour Colour { get; set; } = Colour.White;

    public float Intensity { get; set; } = 1;

    /// <summary>Metres; not for the sun.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The full width of a spot's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 60;

    /// <summary>Only the sun casts shadows.</summary>
    public bool CastsShadows { get; set; } = true;

    protected override void OnEnable() => World.Current.Visuals.Lights.Add(this);

    protected override void OnDisable() => World.Current.Visuals.Lights.Remove(this);
}
