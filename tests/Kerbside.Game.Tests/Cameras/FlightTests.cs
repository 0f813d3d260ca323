/*
 * Runs QZCameraTween flights in an empty game and checks where they are, how they turn and how
 * often they report their end. The Flight helper builds a one-step flight that goes 10 forward,
 * and a test adjusts that step before playing it. End is the callback handed to Play, and it
 * counts into the endings field that the tests read once game time has passed.
 */
using Kerbside.Game.Vehicle;

namespace Kerbside.Game.Tests.Cameras;

public sealed class FlightTests : IDisposable
{
    private readonly Play play = Play.Empty();
    /// <summary>
    /// Starts at 0 for each case, as xUnit makes a new instance of the class for every one.
    /// </summary>
    private int endings;

    public void Dispose() => play.Dispose();

    [Theory]
    [InlineData(350, 10)]
    [InlineData(10, 350)]
    public void A_step_moves_evenly_and_turns_the_short_way(float from, float to)
    {
        // From 350 to 10 the short way is 20 degrees through 0, so halfway the heading is 0; the
        // long way would be at 180 by then.
        var flight = Flight(step => (step.StartRotation, step.EndRotation) = (new Vector3(0, from, 0), new Vector3(0, to, 0)));
        flight.Play(End);
        play.Seconds(0.5f);

        Assert.Equal(5, flight.Owner.Position.Z, 0.01f);
        Assert.Equal(0, Scalar.DeltaAngle(0, flight.Owner.Euler.Y), 0.1f);
    }

    [Theory]
    [InlineData(false, 1, 1)]
    [InlineData(true, 1, 3)]
    [InlineData(true, 0, 3)]
    public void A_run_ends_once_at_its_end_after_all_its_loops(bool loops, float duration, int steps)
    {
        var stepsEnded = 0;
        // LoopCount is 3 in every case, so the case without loops shows that isLoop decides: one
        // step ends there, three otherwise.
        var flight = Flight(step => step.durationTime = duration);
        (flight.isLoop, flight.LoopCount) = (loops, 3);
        flight.animList[0].OnOver.Listen(() => stepsEnded++);

        flight.Play(End);
        // The second Play comes before any time has passed and must not bring a second ending.
        flight.Play(End);
        play.Seconds(4);

        Assert.Equal((steps, 1, 10f), (stepsEnded, endings, flight.Owner.Position.Z));
    }

    [Theory]
    [InlineData(false, 1.1f)]
    [InlineData(true, 1.6f)]
    public void A_fading_step_ends_at_full_black_or_once_it_has_cleared(bool afterClearing, float seconds)
    {
        Flight(step => (step.isFade, step.FadeSequence) = (true, afterClearing)).Play(End);
        var start = Time.RealElapsed;
        play.Until(() => endings > 0);

        // Waiting for the screen to clear adds 0.5 s to an ending at full black. The time is
        // measured in real elapsed time, with 0.15 s of slack.
        Assert.Equal(seconds, Time.RealElapsed - start, 0.15);
    }

    [Theory]
    [InlineData(false, true, 1)]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 0)]
    public void A_stopped_flight_stays_put_and_ends_at_most_once(bool fades, bool withCallback, int expected)
    {
        var flight = Flight(step => step.isFade = fades);
        flight.Play(End);
        play.Seconds(0.7f);
        flight.Stop(withCallback);
        // The repeated Stop must not call back again. At 0.7 s of an even one-second step the
        // flight is at 7, and it must still be there 3 s later.
        flight.Stop(withCallback);
        play.Seconds(3);

        Assert.Equal(expected, endings);
        Assert.Equal(7, flight.Owner.Position.Z, 0.01f);
    }

    [Fact]
    public void A_flight_is_found_by_name_after_another_was_destroyed()
    {
        // Both flights carry the name "test", so the lookup by name has to pass over the destroyed
        // one.
        var (gone, kept) = (Flight(), Flight());
        gone.Owner.DestroyNow();
        QZCameraTween.PlayTween("test");

        Assert.True(kept.GetAnimationState());
    }

    /// <summary>
    /// A precision of 0 is the edge case: sampling must still finish, with 2 points instead of the
    /// 12 that 0.1 gives.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 12)]
    [InlineData(0, 2)]
    public void Sampling_a_step_ends(float precision, int points) =>
        Assert.Equal(points, Flight().animList[0].GetPrecision(precision).Count);

    private static QZCameraTween Flight(Action<AnimationInfo>? adjust = null)
    {
        var flight = new SceneObject("Flight").Add(new QZCameraTween { AnimationName = "test" });
        var step = flight.AddAnimation();
        step.EndPosition = Vector3.Forward * 10;
        // Runs after the defaults are set, so a test can override any of them, the end position
        // included.
        adjust?.Invoke(step);
        return flight;
    }

    private void End() => endings++;
}
