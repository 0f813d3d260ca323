/*
 * Checks the detectors that watch an InGameMission and report to the task bar. One test sends a
 * table of counters through the detectors, one crosses a failed task out on screen, and one
 * compares the bus with the needs in a CarNeedDetect record. Where lines are counted, HoldTaskBar
 * must run before the detector is added, so that reports stay queued in infoList. The rule is
 * reached through a static single, so it can be read only while a Play is running.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Level;

namespace Kerbside.Game.Tests.Tasks;

public sealed class DetectorTests
{
    /// <summary>
    /// A detector, counters that just fall short of it, counters that set it off, and whether that is a success.
    /// </summary>
    private static IEnumerable<(TaskDetector, Action<InGameMission>, Action<InGameMission>, bool)> Cases =>
    [
        (new swperDetect(), c => c.swperKeepTime = 5, c => c.swperKeepTime = 5.1f, true),
        (new KeepMaxSpeedDetect(), c => c.maxSpeedKeepTime = 5, c => c.maxSpeedKeepTime = 5.1f, true),
        (new FirstCameraDetect(), c => c.firstCameraKeepTime = 5, c => c.firstCameraKeepTime = 5.1f, true),
        (new DoubleFlashDetect(), c => c.doubleFlashKeepTime = 1, c => c.doubleFlashKeepTime = 1.1f, true),
        (new FlashLightDetect(), c => c.openLeftFlashTime = 9, c => c.openRightFlashTime = 1.1f, true),
        (new CarDistanceDetect(), c => c.totalRunDistance = 99, c => c.totalRunDistance = 101, true),
        (new CtrlDetect(), c => c.arrowCtrlKeeptime = c.gravityCtrlKeepTime = 9, c => c.wheelCtrlKeepTime = 6, true),
        (new CarHitDetect { onlyNpc = true }, c => c.totalHitTimes = 1, c => c.npcHitTimes = 1, false),
        (new CarHitDetect { maxTime = 3 }, c => c.AddHit(), c => c.AddHit(), false),
        (new ParkFaildetect(), _ => { }, c => c.parkFailTimes = 1, false),
        (new InGameTimeDetect { maxTime = 30 }, _ => Rule.time = 29, _ => Rule.time = 30, false),
    ];

    /// <summary>
    /// Looked up on every access, so the lambdas in Cases reach the rule of the game that runs when
    /// they are called.
    /// </summary>
    private static CarParkGameRule Rule => CarParkGameRule.single!;

    /// <summary>
    /// The cases share one mission, and nothing resets it between them. The onlyNpc row, for one,
    /// leaves totalHitTimes at 1 for the maxTime 3 row, so reordering rows can change what a later
    /// one sees. Earlier detectors stay in the scene too, so an empty queue in the next case also
    /// shows that they do not report twice.
    /// </summary>
    [Fact]
    public void Each_detector_reports_once_when_its_limit_is_passed()
    {
        using var game = Play.AtTask(6);
        var lines = HoldTaskBar();
        SceneObject.FindAll<TaskDetector>().ForEach(shipped => shipped.Owner.Active = false);

        Assert.All(Cases, test =>
        {
            var (detector, almost, enough, isSuccess) = test;
            new SceneObject("Detector").Add(detector);
            almost(Rule.ingameMission);
            game.Frames(3);
            Assert.Empty(lines);

            // Three frames must yield exactly one line; a detector that reported on every frame
            // would leave three.
            enough(Rule.ingameMission);
            game.Frames(3);
            Assert.Equal([new MissionInfoData(isSuccess, "TASK2 No hard knocks")], lines);
            lines.Clear();
        });
    }

    [Fact]
    public void Slow_moments_add_up_and_the_failed_task_is_crossed_out()
    {
        using var game = Play.AtTask(6).Seconds(9);
        var cross = Rule.uiCtrl.taskList!.crosses[2];

        game.Hold(Key.W).Seconds(7).Release(Key.W);
        Assert.False(cross.isShow);

        // The first wait of 9 s is short of 15, and the last may take no more than 9 s. The limit
        // is reached in time only if the slow time from before the drive still counts.
        game.Hold(Key.S).UntilSees("TASK3 Crawl for under 15 s in all", within: 9);
        Assert.True(cross.isShow && game.Level.uiCtrl.missionInfoUI.FailImage.Owner.Active);
    }

    /// <summary>
    /// The first row meets all four needs, and each other row breaks just one: name, paint, wheel
    /// or level.
    /// </summary>
    [Theory]
    [InlineData("car1", 1, 1, 0, true)]
    [InlineData("car2", 1, 1, 0, false)]
    [InlineData("car1", 2, 1, 0, false)]
    [InlineData("car1", 1, 2, 0, false)]
    [InlineData("car1", 1, 1, -1, false)]
    public void The_bus_must_meet_every_need_that_its_record_carries(string car, int paint, int wheel, int upgrades, bool isMet)
    {
        using var game = Play.AtTask(6, before: () =>
            GameDataExtensions.TryGetCustom<CarDataRecord>("car1")!.nowLevel = 5 + upgrades);
        var lines = HoldTaskBar();
        var authored = new CarNeedDetect
        {
            needCar = true, CarName = car, needPaint = true, paintId = paint, needWheel = true, wheelId = wheel,
            needFullLevel = true,
        };
        // The needs travel as a record does: GetExData writes the fields to dataList, and a fresh
        // detector reads them back through SetExData. A need lost on the way would let a failing
        // row pass.
        authored.GetExData();

        new SceneObject("Detector").Add<CarNeedDetect>().SetExData(authored.dataList);
        game.Seconds(2.2f);

        Assert.Equal(isMet ? 1 : 0, lines.Count);
    }

    /// <summary>Keeps the lines in the bar's queue.</summary>
    private static List<MissionInfoData> HoldTaskBar()
    {
        // The list returned is the bar's own, so it grows as detectors report, and clearing it
        // empties the queue.
        Rule.uiCtrl.missionInfoUI.isCanUse = false;
        return Rule.uiCtrl.missionInfoUI.infoList;
    }
}
