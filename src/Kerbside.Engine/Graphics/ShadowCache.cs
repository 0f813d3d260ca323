namespace Kerbside.Engine.Graphics;

/// <summary>
/// One camera's still shadows: the window that its maps are cut from, and the next one while the renderer draws it,
/// which is begun well before the view's map could reach the edge or the sun has moved enough to show.
/// </summary>
internal sealed class ShadowCache
{
    /// <summary>Metres. A sun that moves the shadow of something this tall by half a step calls for a new window.</summary>
    private const float TallCaster = 30;

    /// <summary>Metres along the sun's rays that a view's map may wander from its window's middle.</summary>
    private const float DepthSlack = 16;

    /// <summary>The sun is taken to stand at least this high, so that a setting sun's shift stays finite.</summary>
    private const float LowestSun = 0.05f;

    public ShadowWindow? Ready { get; private set; }

    public ShadowWindow? Pending { get; private set; }

    /// <summary>
    /// The window that a map centred on <paramref name="middle"/> is cut from this frame; begins the next one when due.
    /// </summary>
    public ShadowWindow Follow(VisualSet set, Camera camera, Vector3 middle, Vector3 toSun, float step)
    {
        if (Pending is { IsBuilt: true }) (Ready, Pending) = (Pending, null);
        if (Pending is not null && !Fits(Pending, set, camera, step)) Pending = null;

        var sunShift = new Vector2(toSun.X, toSun.Z) / Math.Max(toSun.Y, LowestSun);
        if (Ready is null || !Fits(Ready, set, camera, step) || Wander(Ready, middle) > 1)
        {
            Ready = Pending is not null && Wander(Pending, middle) <= 1 ? Pending : Around(set, camera, middle, toSun, sunShift, step);
            Pending = null;
        }
        else if (Pending is null && (Wander(Ready, middle) > 0.5f || Vector2.Distance(sunShift, Ready.SunShift) * TallCaster > step / 2))
        {
            Pending = Around(set, camera, middle, toSun, sunShift, step);
        }

        return Ready;
    }

    /// <summary>Where <paramref name="middle"/> falls in the window's steps.</summary>
    public static (int X, int Y) StepOf(ShadowWindow window, Vector3 middle)
    {
        var inSun = window.ToSunSpace * middle / window.Step;
        return ((int)MathF.Round(inSun.X), (int)MathF.Round(inSun.Y));
    }

    private static bool Fits(ShadowWindow window, VisualSet set, Camera camera, float step) =>
        window.Generation == set.StillGeneration && window.Step == step && window.Layers == camera.Sees;

    /// <summary>How far a map centred there has wandered from the window's middle, as a share of what it may.</summary>
    private static float Wander(ShadowWindow window, Vector3 middle)
    {
        var (x, y) = StepOf(window, middle);
        var depth = (window.ToSunSpace * middle).Z;
        var across = Math.Max(Math.Abs(x - window.Centre.X), Math.Abs(y - window.Centre.Y)) / (float)ShadowWindow.Slack;
        return Math.Max(across, Math.Abs(depth - window.Depth) / DepthSlack);
    }

    private static ShadowWindow Around(VisualSet set, Camera camera, Vector3 middle, Vector3 toSun, Vector2 sunShift, float step)
    {
        var toSunSpace = Quaternion.Conjugate(Quaternion.Looking(-toSun));
        var inSun = toSunSpace * middle / step;
        var centre = ((int)MathF.Round(inSun.X), (int)MathF.Round(inSun.Y));
        return new ShadowWindow(set, camera, toSunSpace, sunShift, centre, MathF.Round(inSun.Z) * step, step);
    }
}
