namespace Kerbside.Game.Core;

/// <summary>Dims the sky and lets it snow, for a level that asks for it.</summary>
public sealed class WeatherCtrl : Component
{
    public SkyLayer sky = null!;
    public SceneObject snow1 = null!;
    public SceneObject snow2 = null!;

    public void SetNormal() => sky.exposure = SkyLayer.NormalExposure;

    public void SetSmallSnow() => (sky.exposure, snow1.Active) = (SkyLayer.SmallSnowExposure, true);

    public void SetBigSnow() => (sky.exposure, snow2.Active) = (SkyLayer.BigSnowExposure, true);
}
