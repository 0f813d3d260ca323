/*
 * Counts frames over half-second periods and writes the rate to info.
 */
namespace Kerbside.Game.Tools;

/// <summary>Shows the frames a second.</summary>
public sealed class ShowTestInfo : Component
{
    private const float fpsMeasurePeriod = 0.5f;
    private const string display = "{0} FPS";

    public UiText info = null!;

    private int m_FpsAccumulator;
    private double m_FpsNextPeriod;

    protected override void OnCreate() => m_FpsNextPeriod = Time.RealElapsed + fpsMeasurePeriod;

    protected override void OnFrame()
    {
        m_FpsAccumulator++;
        if (Time.RealElapsed <= m_FpsNextPeriod) return;

        // 30 frames in half a second give 30 / 0.5 = 60.
        info.Text = string.Format(display, (int)(m_FpsAccumulator / fpsMeasurePeriod));
        m_FpsAccumulator = 0;
        // Moves on from the old deadline, not from now, so a late frame does not shift later
        // periods.
        m_FpsNextPeriod += fpsMeasurePeriod;
    }
}
