using Kerbside.Content.Cities;
using Kerbside.Content.Levels;
using Kerbside.Game.Core;
using Kerbside.Game.Level;

namespace Kerbside.Testing;

// Task levels, as a player takes them.
public sealed partial class Play
{
    /// <summary>The running level, as it was designed for this city.</summary>
    public TaskScript Script => TaskLevels.Write(Level.level, City);

    public bool IsShowingTip => IsShowing("TaskTip");

    /// <summary>A moment into a task level, with its script under way.</summary>
    public static Play AtTask(int level, string city = "scene1", string bus = "car1", Action? before = null,
        Func<WorldOptions, WorldOptions>? adjust = null) =>
        Game(Loading.SceneName, () =>
        {
            var user = Main.Sington.GetUserData();
            (user.nowlevel, user.nowScene, user.nowcar) = (level, city, bus);
            ModeInfo.GetSington().GameStartSet();
            TaskLevel.Request();
            Loading.loadName = "ingame";
            before?.Invoke();
        }, adjust).UntilScene("ingame").Seconds(0.8f);

    public Play DismissTip() => Seconds(1.1f).Tap(Key.Enter);

    /// <summary>Dismisses each tip as it comes, the next one a moment after the last.</summary>
    public Play DismissTips()
    {
        while (Seconds(0.5f).IsShowingTip) DismissTip();
        return this;
    }

    /// <summary>Puts the bus down on the arrow's target, for tests that are not about the drive.</summary>
    public Play JumpToTarget()
    {
        var target = Level.ingameMission.mainTarget.Single();
        Level.PlaceCar(target.Position + Vector3.Up * 0.1f, target.Euler);
        return Frames();
    }

    /// <summary>
    /// Drives the way that the level is meant to be driven, until it is won. A novice parks in each box on the way by
    /// what it sees of it, rather than on the end of the line.
    /// </summary>
    /// <param name="eachFrame">Runs after every frame of the drive.</param>
    public TestDriver DriveTask(TestDriver? novice = null, Action? eachFrame = null)
    {
        var driver = novice ?? new TestDriver(this);
        driver.StopWhen = Over;
        var given = driver.EachFrame;
        driver.EachFrame = () =>
        {
            given?.Invoke();
            eachFrame?.Invoke();
            if (IsShowingTip) Release(Key.W, Key.S, Key.A, Key.D).DismissTip();
        };

        foreach (var leg in Script.Way)
        {
            if (novice is not null && BoxAtTheEnd(leg) is { } box) novice.ParkAlong(leg.Path, box, leg.IsReverse ? -1 : 1);
            else if (leg.IsReverse) driver.Reverse(leg.Path);
            else driver.Follow(leg.Path);
            if (Over()) break;

            // A novice who stands in a box that lights up, and shows a bar that stays empty, parks in it afresh.
            for (var looks = 0; looks < 10; looks++)
            {
                Hold(Key.S).Until(() => Over() || StepDone() || (novice is not null && BoxAround(driver.Pose) is not null),
                    within: 60, $"the step at {driver.Pose}").Release(Key.S);
                if (novice is null || Over() || StepDone()) break;
                if (Seconds(1).BoxAround(driver.Pose) is { } again) novice.ParkIn(again);
            }
        }

        Until(Over, within: 5);
        return driver;

        // A novice may lose a level, which is a figure; the careful driver must win it.
        bool Over() => Level.isWin || (novice is not null && Level.isFail);

        bool StepDone() => Level.CarControl && !IsInABox();

        bool IsInABox() => Level.levelCreator!.Owner.GetAllInChildren<ParkArea>()
            .Exists(box => Vector3.Distance(box.Owner.Position, driver.Pose.Position) < 4);
    }

    /// <summary>A box not yet parked in, that the bus stands in and whose bar stays empty.</summary>
    private ParkArea? BoxAround(GroundPose bus) => Level.CarControl
        ? Level.levelCreator!.Owner.GetAllInChildren<ParkArea>().FirstOrDefault(box =>
            box.IsRunning && !box.succeed && box.time == 0 && Vector3.Distance(box.Owner.Position, bus.Position) < 4)
        : null;

    /// <summary>A box not yet parked in, where the line ends.</summary>
    private ParkArea? BoxAtTheEnd(Leg leg) => Level.levelCreator!.Owner.GetAllInChildren<ParkArea>()
        .FirstOrDefault(box => box.IsRunning && !box.succeed && Vector3.Distance(box.Owner.Position, leg.Path.At(leg.Path.Length)) < 4);
}
