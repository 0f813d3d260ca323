namespace Kerbside.Content.Sound;

/// <summary>
/// Finishes recipes into clips. A recipe is given a blank wave of the right length, and runs only if it is heard.
/// </summary>
internal static class Clip
{
    private const float Rumble = 25; // Hz; below this there is only offset
    private const float WarmUp = 0.2f, Overlap = 0.04f; // s

    /// <summary>A sound that starts and ends in silence.</summary>
    public static AudioClip Once(string name, float seconds, float peak, Func<Wave, Wave> recipe) =>
        new(name, seconds, () => recipe(new Wave(seconds)).HighPass(Rumble).Faded(0.001f, Math.Min(seconds / 4, 0.15f))
            .Peaking(peak).Samples);

    /// <summary>
    /// A sound without a seam: it is made a little too long, and what follows its end is blended into its start.
    /// Any tone in it should fit a whole number of times.
    /// </summary>
    public static AudioClip Loop(string name, float seconds, float level, Func<Wave, float, Wave> recipe) =>
        new(name, seconds, () => Seamless(seconds, level, recipe));

    private static float[] Seamless(float seconds, float level, Func<Wave, float, Wave> recipe)
    {
        var made = WarmUp + seconds + Overlap;
        var source = recipe(new Wave(made), made).HighPass(Rumble).AtLevel(level).Samples;
        var (start, length, overlap) = (Wave.Count(WarmUp), Wave.Count(seconds), Wave.Count(Overlap) - 1);

        var loop = source[start..(start + length)];
        for (var i = 0; i < overlap; i++) loop[i] = float.Lerp(source[start + length + i], loop[i], (float)i / overlap);
        return loop;
    }
}
