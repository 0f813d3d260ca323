/*
 * Shifts gear while the bus rolls, stands or has something drawn over its lever, and checks the
 * gear, the hint and the motion that follows. The gear letter changes at once on R, but the bus
 * obeys only when the gas is pressed and its old motion has been stopped. The hint tells the
 * driver which of these it is waiting for.
 */
using Kerbside.Content.Screens.Kit;
using Kit = Kerbside.Content.Screens.Kit.Ui;

namespace Kerbside.Game.Tests.Cockpit;

/// <summary>A press of R, or of the on-screen lever, is never lost.</summary>
public sealed class LeverTests : Track
{
    [Theory]
    [InlineData(4, false)]
    [InlineData(12, false)]
    [InlineData(12, true)]
    public void R_pressed_while_rolling_or_just_after_braking_waits_says_why_and_reverses_once_it_can(float kmh, bool braked)
    {
        Game.Hold(Key.W).Until(() => Bus.speed > kmh, within: 20).Release(Key.W);
        if (braked) Game.Hold(Key.S).Until(() => Bus.speed < 0.3f, within: 10).Release(Key.S);

        Game.Tap(Key.R);
        Assert.Equal(("R", "Press gas to reverse"), (Game.TextOf("Gear"), Game.TextOf("Lever hint")));

        Game.Hold(Key.W).Frames(5);
        // After braking the bus is almost still and may skip this stage, so the hint is required
        // only while it rolls forward faster than 1 m/s.
        if (ForwardSpeed > 1) Assert.Equal("Slowing to reverse", Game.TextOf("Lever hint"));

        Game.Until(() => ForwardSpeed < -2.5f, within: 6);
        Assert.True(Bus.reverseGear);
        Assert.False(Game.IsShowing("Lever hint"));

        Game.Release(Key.W).Tap(Key.R);
        Assert.Equal(("D", "Press gas to drive"), (Game.TextOf("Gear"), Game.TextOf("Lever hint")));

        // Still rolling back, the gas stops the bus before it drives it, and says so.
        var rollingBack = ForwardSpeed;
        Game.Hold(Key.W).Frames(5);
        Assert.Equal("Slowing to drive", Game.TextOf("Lever hint"));
        Game.Until(() =>
        {
            // Checked each time the wait looks at its condition: from -2.6 m/s the bus may read
            // -2.65 but no lower, so the gas must not push it further back even briefly.
            Assert.True(ForwardSpeed >= rollingBack - 0.05f, $"rolled back faster, at {ForwardSpeed:0.00} m/s");
            return ForwardSpeed > 1;
        }, within: 3);
        Assert.False(Game.IsShowing("Lever hint"));
    }

    [Theory]
    [InlineData(false, "R")]
    [InlineData(true, "D")]
    public void Something_floating_over_the_lever_leaves_it_its_key_but_a_scrim_takes_it(bool isModal, string gear)
    {
        // Found while the lever is still uncovered; the image is then centred on it, 150 being
        // half its side of 300.
        var lever = Game.PointNow("Drive");
        Kit.Canvas("Toast", CanvasOrder.Message,
            isModal ? Kit.Scrim() : Kit.Image(null, Colour.White).Sized(300, 300).TakingHits().At(Align.BottomLeft, lever.X - 150, lever.Y - 150));
        Game.Frames();
        // Neither cover lets a click through. The key tells them apart: it still works under a
        // plain image but is blocked by a modal scrim.
        Assert.False(Game.CanClick("Drive"));

        Game.Tap(Key.R).Hold(Key.W).Seconds(3);
        Assert.Equal(gear, Game.TextOf("Gear"));
        // Backward motion is required only without the scrim; with it, the gear staying in D is
        // the whole check.
        Assert.True(isModal || ForwardSpeed < -1);
    }
}
