/*
 * Turns a fraction of time into progress along a named curve. Evaluate splits the enum value into
 * a family and one of three forms by arithmetic, and In holds only the accelerating curve of each
 * family. The other forms are mirrored or halved from it, so a new family needs three members in
 * the same order and one arm in In.
 */
namespace Kerbside.Engine.Tweens;

/// <summary>How a motion spends its time. After <see cref="Linear"/> they come in threes: in, out, in-out.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>
    /// The progress at a fraction of the time: exactly 0 and 1 at the ends, possibly beyond them in between.
    /// </summary>
    public static float Evaluate(this Ease ease, float t)
    {
        // The ends are answered here because some curves miss them: InExpo would give about 0.001
        // at 0.
        if (t <= 0) return 0;
        if (t >= 1) return 1;
        if (ease == Ease.Linear) return t;

        // OutQuad is 5, so its form is (5 - 1) % 3 = 1 and its family 5 - 1 = 4, InQuad. At 0.25
        // it gives 1 - 0.75 * 0.75 = 0.4375.
        var form = ((int)ease - 1) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t, Overshoot),
            1 => 1 - In(family, 1 - t, Overshoot),
            _ when t < 0.5f => In(family, 2 * t, Overshoot * 1.525f) / 2,
            _ => 1 - In(family, 2 - 2 * t, Overshoot * 1.525f) / 2,
        };
    }

    private static float In(Ease family, float t, float overshoot) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((overshoot + 1) * t - overshoot),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / ElasticPeriod),
        _ => 1 - Bounces(1 - t),
    };

    private static float Bounces(float t)
    {
        // Four arcs of one parabola, each raised so that neighbours meet at 1: where the scaled
        // time is 2, the second gives 0.25 + 0.75 and the third 0.0625 + 0.9375.
        var (middle, height) = (t * 2.75f) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var offset = t * 2.75f - middle;
        return offset * offset + height;
    }
}
