/*
 * Keeps the tweens that register themselves on construction, advances them once per World.Step
 * through RunFrame, and drops finished, stopped or nested ones after the pass.
 */
namespace Kerbside.Engine.Tweens;

/// <summary>Steps the tweens in the order they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public bool IsMoving(object target) => tweens.Exists(tween => tween.Target == target && IsLive(tween));

    public void Stop(Predicate<Tween> matches, bool complete)
    {
        foreach (var tween in tweens.FindAll(tween => IsLive(tween) && matches(tween)))
        {
            if (complete) tween.CompleteNow();
            // Needed even after CompleteNow, which leaves an endless tween running.
            tween.Stop();
        }
    }

    public void RunFrame()
    {
        // The count is taken first, so a tween made by a callback during the pass waits for the
        // next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (IsLive(tweens[i])) Step(tweens[i]);
        }

        tweens.RemoveAll(static tween => !IsLive(tween));
    }

    private static bool IsLive(Tween tween) => tween.IsRunning && !tween.IsNested;

    private static void Step(Tween tween)
    {
        try
        {
            tween.Step();
        }
        catch (Exception exception)
        {
            // A setter that throws once would throw every frame.
            tween.Stop();
            Log.Fault(tween.Target ?? tween, exception);
        }
    }
}
