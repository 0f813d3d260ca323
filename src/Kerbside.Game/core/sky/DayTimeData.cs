namespace Kerbside.Game.Core;

/// <summary>One preset of the day clock: its colours and shadows by the hour.</summary>
public sealed class DayTimeData
{
    public string name = "";

    /// <summary>The ambient light.</summary>
    public ColorCurveData skyColorCurve = new();

    /// <summary>The tint of the sky.</summary>
    public ColorCurveData skyBoxColorCurve = new();

    public ColorCurveData lightColorCurve = new();
    public Curve shadowCurve = new();
}
