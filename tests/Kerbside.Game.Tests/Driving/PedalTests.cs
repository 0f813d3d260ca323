/*
 * Drives the input axis named Vertical through keys, virtual axes and an on-screen pedal, and
 * checks the resulting throttle and the fuel left in the tank. xUnit builds a new instance per
 * test case, so each starts with its own empty Play and disposes of it. The pedal tests build
 * their canvas with AddPedal, then alternate between changing input and running frames, since
 * smoothing, burning and refilling advance with game time. The refill test needs no pedal: it
 * moves the clock and restarts.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Economy;
using Kerbside.Game.Level;
using VxControls;

namespace Kerbside.Game.Tests.Driving;

public sealed class PedalTests : IDisposable
{
    private readonly Play play = Play.Empty();

    private static UserDataRecord User => Main.Sington.GetUserData();

    private static float Throttle => VxInputManager.GetAxis("Vertical");

    public void Dispose() => play.Dispose();

    [Fact]
    public void The_hardware_wins_and_then_the_first_virtual_axis_off_rest()
    {
        new SceneObject("Keys").Add(new KeyAxis { Name = "Vertical", Negative = [Key.Down] });
        foreach (var value in new[] { 0, 0.7f, 0.2f }) VxInputManager.RegisterVirtualAxis(new VirtualAxis("Vertical") { Value = value });
        // Of 0, 0.7 and 0.2, in order of registration, the first that is not zero counts, not
        // their sum or the latest.
        Assert.Equal(0.7f, Throttle);

        play.Hold(Key.Down).Frames(5);

        // Five frames of the held key bring the smoothed axis to -0.3, about 0.06 a frame, while
        // the raw axis is already at -1.
        Assert.Equal(-0.3f, Throttle, 0.01f);
        Assert.Equal(-1, VxInputManager.GetAxisRaw("Vertical"));
    }

    [Fact]
    public void A_pedal_follows_mouse_and_key_but_not_through_a_panel()
    {
        var pedal = AddPedal(freeMode: false);
        play.Press("Gas");
        Assert.Equal(1, Throttle);
        play.Lift();
        Assert.Equal(0, Throttle);

        play.Hold(Key.W).Seconds(1);
        Assert.Equal((1, User.MaxOil), (Throttle, User.gameOil));
        // W is still down here, so the zero comes from the forced release and not from the key.
        DpadAxis.ForceReleaseAllItems();
        Assert.Equal(0, Throttle);
        Assert.Single(play.LogLines, "Gas:Vertical relsease from 1");

        // The point is taken before the panel covers the pedal, so the later press lands on the
        // same spot.
        var place = play.Release(Key.W).PointOf("Gas");
        pedal.Owner.Root.AddChild("Panel").Add<UiImage>().Owner.UiRect.Stretch();
        play.Frames().PressAt(place);
        Assert.Equal(0, Throttle);
    }

    [Fact]
    public void A_held_pedal_burns_the_tank_dry_and_then_lets_go_and_asks_for_fuel()
    {
        var notices = AddPedal(freeMode: true).Owner.Add<Notices>();
        // Fuel for two seconds of throttle: at 1.8 seconds some is left, at 2.8 the tank is dry
        // although W is still held.
        User.gameOil = User.MaxOil / User.oilUseEmptyTime * 2;

        play.Hold(Key.W).Seconds(1.8f);
        Assert.Equal((1, 0), (Throttle, notices.Count));
        play.Seconds(1);

        Assert.Equal((0, 0, 1), (Throttle, User.gameOil, notices.Count));
    }

    [Theory]
    [InlineData("a press at empty")]
    [InlineData("a forced release")]
    [InlineData("hiding the pedal")]
    public void No_fuel_burns_by_itself_after(string what)
    {
        var pedal = AddPedal(freeMode: true);
        User.gameOil = what == "a press at empty" ? 0 : 10;
        OilAdder.GetSington().postOnBuyOil = false;
        play.Hold(Key.W).Frames(2);

        if (what == "a forced release") DpadAxis.ForceReleaseAllItems();
        else if (what == "hiding the pedal") pedal.Owner.Active = false;
        else play.Release(Key.W).Frames();
        // Except after the press at empty, W stays down through these two seconds, so burning that
        // went on would show as less than 50.
        User.gameOil = 50;
        play.Seconds(2);

        Assert.Equal(50, User.gameOil);
    }

    /// <summary>
    /// Absence is counted in refill intervals: 10.6 give 9 units, 500 stop at the full 100, and a
    /// clock put back by 300 still gives 1.
    /// </summary>
    [Theory]
    [InlineData("2025-06-10 12:00:00", 10.6f, 9)]
    [InlineData("2024-12-31 23:59:30", 10.6f, 9)]
    [InlineData("2025-06-10 12:00:00", 500, 100)]
    [InlineData("2025-06-10 12:00:00", -300, 1)]
    public void The_tank_refills_while_away_and_goes_on_a_unit_an_interval(string left, float intervals, float fuel)
    {
        play.Restart(away: DateTime.Parse(left) - Time.Now);
        User.gameOil = 0;
        var interval = OilAdder.GetSington().oneLifeWaitTime;
        play.Frames().Restart(away: TimeSpan.FromSeconds(interval * intervals));

        OilAdder.GetSington();
        play.Frames(2);
        Assert.Equal(fuel, User.gameOil);

        play.Seconds(interval + 0.1f);
        Assert.Equal(Math.Min(fuel + 1, User.MaxOil), User.gameOil);
    }

    private DpadAxis AddPedal(bool freeMode)
    {
        ModeInfo.GetSington().GameStartSet();
        Settings.SetInt(ModeInfo.IsFreeMode, freeMode ? 1 : 0);
        var pad = new SceneObject("Canvas").Add<UiCanvas>().Owner.AddChild("Pad").UiRect.Owner;
        var gas = pad.AddChild("Gas").Add<UiImage>().Owner.UiRect.Owner;
        gas.Add(new KeyPress(Key.W));
        var pedal = gas.Add(new DpadAxis { AxisName = "Vertical", AxisMultiplier = 1 });
        pad.Add(new Dpad { DpadAxis = [pedal] });
        play.Frames(2);
        return pedal;
    }

    private sealed class Notices : Component
    {
        public int Count { get; private set; }

        public void OnBuyOil() => Count++;

        /// <summary>
        /// The observer is registered under the method's own name, so renaming OnBuyOil would
        /// change the notification it listens for.
        /// </summary>
        protected override void OnCreate() => NotificationCenter.DefaultCenter.AddObserver(this, nameof(OnBuyOil));
    }
}
