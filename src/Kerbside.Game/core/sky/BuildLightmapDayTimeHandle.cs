namespace Kerbside.Game.Core;

/// <summary>Switches the light in the buildings' windows on at night and off by day.</summary>
public sealed class BuildLightmapDayTimeHandle : Component
{
    /// <summary>The scene's own copies, unlit to begin with.</summary>
    public List<Material> buildMaterials = [];

    public float dayTimeStart = 9;
    public float dayTimeEnd = 18;
    public bool isDay = true;

    protected override void OnFrame()
    {
        if (ZeldDayTimeSystem.GetSington is not { } clock || clock.IsBetween(dayTimeStart, dayTimeEnd) == isDay) return;

        isDay = !isDay;
        foreach (var material in buildMaterials) material.Emission = isDay ? Colour.Black : Colour.White;
    }
}
