namespace Kerbside.Game.Core;

/// <summary>A kind of sky: how cloudy it is, how grey, and how many metres one sees through it.</summary>
[Shared]
public sealed record SkyBox(float CloudCover, float Greyness, float Visibility);

/// <summary>
/// One owner's say in the sky and the light. The clock, the weather and a level's snow each write to their own, and
/// <see cref="SkyMixer"/> multiplies those that are enabled, so none undoes another.
/// </summary>
public sealed class SkyLayer : Component
{
    public const float NormalExposure = 1.73f;
    public const float SmallSnowExposure = 1.15f;
    public const float BigSnowExposure = 0.83f;

    private static readonly List<SkyLayer> enabled = [];

    public SkyBox? box;
    public Colour tint = Colour.White;
    public Colour ambient = Colour.White;
    public float exposure = NormalExposure;
    public float shadowStrength = 1;

    public static ListView<SkyLayer> All => new(enabled);

    protected override void OnEnable() => enabled.Add(this);

    protected override void OnDisable() => enabled.Remove(this);
}
