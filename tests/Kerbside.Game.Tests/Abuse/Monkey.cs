/*
 * Drives a running game with seeded random input, for a soak test that checks for failures and
 * dead ends. PlayFor repeats Act until enough game time has passed, and FindTheTitle then tries to
 * lead the game back to the title. Actions go through Note, which keeps the latest twelve for the
 * failure report. The random choices come from one generator, so adding or reordering draws
 * changes what a given seed plays.
 */
using Kerbside.Game.Economy;
using Kerbside.Game.Level;

namespace Kerbside.Game.Tests.Abuse;

/// <summary>Plays at random: clicks, double clicks, drags, keys, lost focus, resizes and restarts.</summary>
internal sealed class Monkey(Play game, int seed)
{
    /// <summary>
    /// Repeated entries raise the odds: Enter is drawn 2 times in 13, and W below 3 times in 6.
    /// </summary>
    private static readonly Key[] Taps = [Key.Escape, Key.Enter, Key.Enter, Key.P, Key.M, Key.C, Key.R, Key.Q, Key.H, Key.N, Key.L, Key.G, Key.I];
    private static readonly Key[] Holds = [Key.W, Key.W, Key.W, Key.S, Key.A, Key.D];
    private static readonly (int Width, int Height)[] Sizes = [(800, 480), (1024, 768), (1280, 720), (2560, 1080)];

    /// <summary>What a lost player would try, most promising first.</summary>
    private static readonly string[] WaysOut = ["Close ad", "Title", "OK", "Done", "No", "Close", "Skip", "Back", "Pause"];

    private readonly Random random = new(seed);
    private readonly Queue<string> recent = [];

    public HashSet<string> ScenesSeen { get; } = [];

    public string RecentActions => string.Join('\n', recent);

    private static List<SceneObject> Controls =>
        [.. SceneObject.FindAll<UiControl>().Where(control => control.CanInteract).Select(control => control.Owner).Where(UiHits.CanReach)];

    private Vector2 AnyPixel => App.ScreenSize * new Vector2(random.NextSingle(), random.NextSingle());

    public void PlayFor(double seconds)
    {
        while (seconds > 0)
        {
            var (world, start) = (game.World, Time.RealElapsed);
            Act();
            if (game.World.QuitRequested) game.Restart();

            // A restart replaces the world, and the start time cannot be compared with the new
            // one's clock, so such a round counts as no time.
            seconds -= game.World == world ? Time.RealElapsed - start : 0;
            ScenesSeen.Add(SceneLoader.ActiveSceneName);
            Assert.True(Wallet.Balance >= 0);
        }

        // Keys left down by the last drive would otherwise disturb the search for the title.
        game.Release(Holds);
    }

    /// <summary>Fails if the game is in a state that it cannot be led out of.</summary>
    public void FindTheTitle()
    {
        for (var tries = 0; tries < 60; tries++)
        {
            if (game.Seconds(1.1f).CanClick("Free mode")) return;

            // When none of the known buttons can be pressed, tries alternate between Escape and a
            // click in the middle of the screen.
            if (WaysOut.FirstOrDefault(game.CanPress) is { } way) Note($"leave by {way}").ClickAt(game.PointNow(way));
            else if (tries % 2 == 0) game.Tap(Key.Escape);
            else game.ClickAt(App.ScreenSize / 2);
        }

        Assert.Fail($"Stuck in {SceneLoader.ActiveSceneName} at time scale {Time.Scale}, showing: {string.Join(" | ", game.VisibleTexts)}");
    }

    private void Act()
    {
        // The bounds are cumulative, so an action's chance in percent is its bound less the one
        // before: 40 for a click, 48 - 40 = 8 for a double click, 1 for a restart. A new case has
        // to keep the bounds rising.
        switch (random.Next(100))
        {
            case < 40: Click(AnyControl()); break;
            case < 48: DoubleClick(AnyControl()); break;
            case < 53: Note("click anywhere").ClickAt(AnyPixel); break;
            case < 60: Note("drag").PressAt(AnyPixel).MoveMouse(AnyPixel, random.Next(1, 12)).Lift(); break;
            case < 72: Tap(random.Pick(Taps)); break;
            // Releasing first stops keys piling up from drive to drive. The two picks may be the
            // same key, or opposite ones.
            case < 84: Note("drive").Release(Holds).Hold(random.Pick(Holds), random.Pick(Holds)).Seconds(random.Range(0.5f, 6)); break;
            case < 89: Arrive(); break;
            case < 96: Note("wait").Seconds(random.Range(0.5f, 8)); break;
            case < 98: LoseFocus(); break;
            case < 99: Resize(random.Pick(Sizes)); break;
            default: Note("restart").Restart(away: TimeSpan.FromHours(random.Pick([0, 0.1, 25]))); break;
        }

        // With 0 frames the next action follows at once, before the game has reacted to this one.
        game.Frames(random.Pick([0, 1, 5, 20, 45]));
    }

    /// <summary>A level has many more controls than a menu, and would be left too soon to get anywhere.</summary>
    private SceneObject? AnyControl()
    {
        var controls = Controls;
        // Onward controls are those that Enter also presses. In 30% of draws one of them is
        // picked, otherwise any control, which may be an onward one too; null means that nothing
        // can be reached.
        var onward = controls.FindAll(control => control.Get<KeyPress>()?.Keys.Contains(Key.Enter) == true);
        return onward.Count > 0 && random.Chance(0.3f) ? random.Pick(onward) : controls.Count > 0 ? random.Pick(controls) : null;
    }

    private void Click(SceneObject? control)
    {
        if (control is not null) Note($"click {control}").ClickAt(UiHits.MiddleOf(control));
    }

    private void DoubleClick(SceneObject? control)
    {
        if (control is null) return;

        // The point is fixed before the first click, so the second lands there even if the control
        // has moved or gone in the 0 to 5 frames between.
        var pixel = UiHits.MiddleOf(control);
        Note($"double click {control}").ClickAt(pixel).Frames(random.Next(6)).ClickAt(pixel);
    }

    private void Tap(Key key) => Note($"tap {key}").Tap(key);

    private void Resize((int Width, int Height) size) => Note($"resize {size}").Resize(size.Width, size.Height);

    /// <summary>No monkey could drive there, so it is put there; but only while a player could be driving.</summary>
    private void Arrive()
    {
        // The list pattern also requires at least one box, as Pick needs something to choose from.
        if (!CarParkGameRule.single.Exists() || !game.Level.CarControl || !game.CanPress("Gas")
            || SceneObject.FindAll<ParkArea>() is not [_, ..] boxes) return;

        var box = random.Pick(boxes).Owner;
        Note($"arrive at {box}").Release(Holds).PlaceBusAt(new(box.Position, box.Forward.Heading)).Seconds(random.Range(1, 4));
    }

    private void LoseFocus()
    {
        // Frames go on running while the game is paused and without focus; both are then undone in
        // reverse order.
        Note("lose focus").World.SetFocus(false);
        game.World.SetPaused(true);
        game.Frames(random.Next(1, 50)).World.SetPaused(false);
        game.World.SetFocus(true);
    }

    private Play Note(string action)
    {
        // The entry is written before the action runs, so an action that throws is already in the
        // report.
        recent.Enqueue($"{Time.RealElapsed:0.00} {SceneLoader.ActiveSceneName}: {action}");
        if (recent.Count > 12) recent.Dequeue();
        return game;
    }
}
