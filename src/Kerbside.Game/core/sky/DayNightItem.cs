/*
 * Sets both lists from the day clock each frame, and leaves them as they are while there is no
 * clock.
 */
namespace Kerbside.Game.Core;

/// <summary>Shows one set of objects by day and another by night.</summary>
public sealed class DayNightItem : Component
{
    public List<SceneObject> dayItem = [];
    public List<SceneObject> nightItem = [];
    public float dayTimeStart = 9;
    public float dayTimeEnd = 18;

    /// <summary>
    /// Applies the state at once instead of waiting for the next frame.
    /// </summary>
    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        // The bounds are exclusive, so exactly 18 counts as night.
        if (ZeldDayTimeSystem.GetSington?.IsBetween(dayTimeStart, dayTimeEnd) is not { } isDay) return;

        foreach (var item in nightItem) item.IfExists()?.Active = !isDay;
        foreach (var item in dayItem) item.IfExists()?.Active = isDay;
    }
}
