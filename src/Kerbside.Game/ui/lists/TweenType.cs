/*
 * Turns a glide type and a time into a progress value. ProgressAt finds the curve by arithmetic on
 * the enum's order, so adding or moving a member there means changing Families to match.
 */
namespace SkelvoUI;

/// <summary>How a list glides. After <see cref="spring"/> they come in threes: in, out, in-out.</summary>
public enum TweenType
{
    immediate, linear, spring,
    easeInQuad, easeOutQuad, easeInOutQuad,
    easeInCubic, easeOutCubic, easeInOutCubic,
    easeInQuart, easeOutQuart, easeInOutQuart,
    easeInQuint, easeOutQuint, easeInOutQuint,
    easeInSine, easeOutSine, easeInOutSine,
    easeInExpo, easeOutExpo, easeInOutExpo,
    easeInCirc, easeOutCirc, easeInOutCirc,
    easeInBounce, easeOutBounce, easeInOutBounce,
    easeInBack, easeOutBack, easeInOutBack,
    easeInElastic, easeOutElastic, easeInOutElastic,
}

internal static class TweenTypeCurves
{
    /// <summary>
    /// Holds the "in" curve of each group of three. For easeInOutCubic the index is 5: 5 / 3 picks
    /// InCubic, and 5 % 3 steps two members on from it in Ease.
    /// </summary>
    private static readonly Ease[] Families =
    [
        Ease.InQuad, Ease.InCubic, Ease.InQuart, Ease.InQuint, Ease.InSine, Ease.InExpo, Ease.InCirc, Ease.InBounce, Ease.InBack,
        Ease.InElastic,
    ];

    /// <summary>Null for a type that has no curve.</summary>
    public static float? ProgressAt(this TweenType type, float t) => (type - TweenType.easeInQuad) switch
    {
        >= 0 and var index when index < 3 * Families.Length => (Families[index / 3] + index % 3).Evaluate(t),
        _ when type == TweenType.linear => Scalar.Clamp01(t),
        _ when type == TweenType.spring => Spring(Scalar.Clamp01(t)),
        _ => null,
    };

    /// <summary>
    /// Starts at 0 and ends exactly at 1, but overshoots between: at t = 0.5 it is already about
    /// 1.05.
    /// </summary>
    private static float Spring(float t) =>
        (MathF.Sin(t * MathF.PI * (0.2f + 2.5f * t * t * t)) * MathF.Pow(1 - t, 2.2f) + t) * (1 + 1.2f * (1 - t));
}
