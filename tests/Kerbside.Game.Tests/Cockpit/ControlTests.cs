/*
 * Steers and shifts by keys, on-screen controls and touch, and reads the results from the virtual
 * axes, the bus and the counters. A test holds or drags something, steps time for the axis to
 * travel, and checks that letting go brings it back to zero. The later tests open a panel of
 * sample controls with G and need it showing before they touch one.
 */
using VxControls;

namespace Kerbside.Game.Tests.Cockpit;

public sealed class ControlTests : Track
{
    private static float Steering => VxInputManager.GetAxis("Horizontal");

    [Theory]
    [InlineData("Arrows", 0)]
    [InlineData("Wheel", 1)]
    [InlineData("Tilt", 2)]
    public void Every_set_steers_by_keys_is_counted_and_is_stored(string card, int set)
    {
        Game.Click("Steering choice/" + card).Hold(Key.W, Key.Right).Seconds(3);
        Assert.InRange(Bus.Owner.Euler.Y, 10, 170);
        // The counters stand in the order of the set numbers, the same numbers that the restart
        // must bring back.
        Assert.True(new[] { Counters.arrowCtrlKeeptime, Counters.wheelCtrlKeepTime, Counters.gravityCtrlKeepTime }[set] > 2.9f);

        Game.Release(Key.Right).Hold(Key.A).Seconds(1);
        Assert.Equal(-1, Steering, 0.01f);
        Game.Release(Key.A).Seconds(0.4f);
        Assert.Equal(0, Steering);

        Game.Restart().Frames(3);
        Assert.Equal(set, Cab.carControlUi!.nowId);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    public void A_stored_set_that_does_not_exist_gives_the_arrows(int stored)
    {
        // Stored before the restart, because the choice is read when the scene starts. Valid sets
        // are 0 to 2, so these two lie just outside at either end.
        Settings.SetInt("CtrlType", stored);

        Assert.True(Game.Restart().Frames(3).IsShowing("Arrow set"));
    }

    [Fact]
    public void Of_two_held_arrows_the_later_wins()
    {
        Game.Hold(Key.A).Seconds(0.5f).Press("Steer right").Seconds(0.8f);
        Assert.Equal(1, Steering);

        // A is still held under the finger, so lifting must hand the steering back to it and not
        // to the centre.
        Game.Lift().Seconds(0.8f);
        Assert.Equal(-1, Steering);
    }

    [Fact]
    public void The_wheel_follows_a_finger_to_its_lock_and_springs_back()
    {
        var centre = Game.Click("Steering choice/Wheel").PointOf("Steering wheel");
        Game.PressAt(OnRim(0)).MoveMouse(OnRim(45)).MoveMouse(OnRim(90));
        // A quarter turn gives half, so full lock is at 180 degrees.
        Assert.Equal(-0.5f, Steering, 0.01f);

        // At 360 degrees the finger is back where it began. A wheel that looked only at the
        // finger's place would read 0 there, so the turn has to be added up move by move and held
        // at the lock.
        for (var degrees = 120; degrees <= 360; degrees += 30) Game.MoveMouse(OnRim(degrees));
        Assert.Equal(-1, Steering);

        Game.Lift().Seconds(0.25f);
        Assert.Equal(0, Steering);

        Vector2 OnRim(float degrees) =>
            centre + Vector2.Transform(new Vector2(80, 0), Matrix3x2.CreateRotation(degrees * Scalar.DegreesToRadians));
    }

    [Theory]
    [InlineData("Arrows")]
    [InlineData("Wheel")]
    public void A_set_hidden_while_held_comes_back_centred_and_takes_a_held_key_up_again(string card)
    {
        var hud = Cab.ui.Owner;
        Game.Click("Steering choice/" + card).Hold(Key.D).Seconds(1);
        hud.Active = false;
        Game.Frames(2);
        hud.Active = true;
        // Read before another frame runs, so the steering must already have been centred; the held
        // key then has a second to build it up again.
        Assert.Equal(0, Steering);

        Game.Seconds(1);
        Assert.Equal(1, Steering);
    }

    [Fact]
    public void The_lever_reverses_the_gas_even_under_the_foot_and_the_brake_lamp_follows_the_pedal()
    {
        // The gas stays down throughout, so the same pedal first has to stop the bus and then
        // drive it backwards.
        Game.Hold(Key.W).Seconds(2).Tap(Key.R).Until(() => ForwardSpeed < -1, within: 10);
        Assert.Equal(("R", true, false), (Game.TextOf("Gear"), Cab.backRunLight.Active, Cab.breakLight.Active));

        Game.Release(Key.W).Click("Reverse").Hold(Key.S).Seconds(2);
        Assert.Equal(("D", false, true), (Game.TextOf("Gear"), Cab.backRunLight.Active, Cab.breakLight.Active));
        Assert.InRange(Bus.speed, 0, 0.5f);
    }

    /// <summary>
    /// On the plain stick 25 pixels give a half, so 50 are full travel and 200 are cut off at 1.
    /// The sensitive one answers differently: 35 pixels give just 0.3.
    /// </summary>
    [Theory]
    [InlineData("Joystick", 25, 0.5f)]
    [InlineData("Joystick", 200, 1)]
    [InlineData("Sensitive joystick", -35, -0.3f)]
    public void A_joystick_steers_by_its_travel(string stick, float pixels, float steering)
    {
        Game.Tap(Key.G).Press(stick).MoveMouse(Mouse.Position + new Vector2(pixels, 0), frames: 4);
        Assert.Equal(steering, Steering, 0.01f);

        Game.Lift();
        Assert.Equal(0, Steering);
    }

    [Fact]
    public void The_touchpad_coasts_and_leaves_nothing_behind_when_hidden()
    {
        // The drag moves 10 pixels a frame. Five frames after it ends the axis must still run, but
        // slower than 10.
        Game.Tap(Key.G).Drag("Touchpad", new Vector2(50, 0), frames: 5).Frames(5);
        Assert.InRange(VxInputManager.GetAxis("TX"), 5, 9.9f);

        Game.Tap(Key.G);
        Assert.Equal(0, VxInputManager.GetAxis("TX"));
    }

    /// <summary>
    /// Leftward drags lead to later pages. A slow 30 pixels falls back to the first page, 500 go on
    /// to the third, and a flick to the right from the first has nowhere to go.
    /// </summary>
    [Theory]
    [InlineData(-30, 10, "Page 1")]
    [InlineData(-150, 10, "Page 2")]
    [InlineData(-55, 1, "Page 2")] // a flick reports the page that it turns to
    [InlineData(-500, 20, "Page 3")]
    [InlineData(90, 1, "Page 1")]
    public void The_paged_strip_reports_where_it_settles(float pixels, int frames, string page) =>
        Assert.True(Game.Tap(Key.G).Drag("Strip", new Vector2(pixels, 0), frames).Sees(page));

    [Fact]
    public void The_layout_aids_leave_in_place_what_they_should()
    {
        Game.Tap(Key.G).Frames(2);
        var frame = SceneObject.Find("Frame")!;
        var (before, pin) = (frame.Position, frame.Children[0].Position);

        Game.Click("Mirror");
        // Taken between the clicks: Mirror has to move the frame, while Anchor may change only its
        // anchors, so this area must still hold at the end.
        var mirrored = frame.UiRect.WorldArea;
        Game.Click("Anchor");

        Assert.NotEqual(before, frame.Position);
        // The child is compared with its place before both clicks, so it must stay put while its
        // parent moves.
        Assert.InRange(Vector3.Distance(pin, frame.Children[0].Position), 0, 0.01f);
        Assert.Equal(Vector2.Zero, frame.UiRect.AnchoredPosition);
        Assert.InRange(Vector2.Distance(mirrored.Min, frame.UiRect.WorldArea.Min), 0, 0.01f);
    }
}
