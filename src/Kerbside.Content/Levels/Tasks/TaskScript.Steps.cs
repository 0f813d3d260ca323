using Record = Kerbside.Game.Level.EasyPrefabNodeDataTree;

namespace Kerbside.Content.Levels;

/// <summary>How much room a parking box leaves the longest bus.</summary>
public enum Fit { Roomy, Snug, Tight }

// What is done at the place that the script has got to.
public sealed partial class TaskScript
{
    /// <summary>Seconds by which the opening fade has cleared.</summary>
    private const float FirstTipDelay = 2.2f;

    /// <summary>Seconds after the tip before, so that the tips come together at the start and none stops a rolling bus.</summary>
    private const float NextTipDelay = 0.3f;

    private const float ErrandTime = 3.5f;

    public TaskScript Park(Fit fit = Fit.Roomy) => Then(Parking(TaskParts.Park, here, fit, seconds: 1.5f));

    public TaskScript Do(Errand errand, Fit fit = Fit.Roomy) => Then(Parking(TaskParts.Park, here, fit, ErrandTime).For(errand));

    /// <summary>An errand for which the luggage hatch is opened.</summary>
    public TaskScript Unload(Errand errand, Fit fit = Fit.Roomy) => Park(fit).Hatch(open: true).Do(errand).Hatch(open: false);

    public TaskScript Board(int people) => Then(AtTheKerb(TaskParts.Board, "Board")
        .With(nameof(GetOnBusNode.waitPeopleCount), people).With(nameof(GetOnBusNode.haveBusStation), place is Stop));

    /// <summary>A few get off and a few get on.</summary>
    public TaskScript Exchange() => Then(AtTheKerb(TaskParts.Exchange, "Exchange"));

    public TaskScript Alight() => Then(AtTheKerb(TaskParts.Alight, "Alight"));

    /// <summary>The bell rings, and the school comes out.</summary>
    public TaskScript Bell()
    {
        fixtures.Add(LevelRecord.Of(SchoolScene.Path, "School", place!.Pose));
        return Then(LevelRecord.Of(TaskParts.Bell, "Bell", here));
    }

    /// <summary>The trailer waits behind the box.</summary>
    public TaskScript Hitch() => Then(LevelRecord.Of(TaskParts.Hitch, "Hitch", here));

    public TaskScript Unhitch() => Then(LevelRecord.Of(TaskParts.Unhitch, "Unhitch", here));

    /// <summary>The bus sets off with a trailer, or with the flatbed and its loose crates.</summary>
    public TaskScript Towing(bool cargo = false)
    {
        var hitch = LevelRecord.Of(cargo ? TaskParts.HitchCargo : TaskParts.Hitch, "Hitch", Start);
        steps.Insert(0, hitch.With(nameof(GetBodyNode.autoConnect), true));
        return this;
    }

    /// <summary>
    /// The arrow leads to the forecourt's way in before the box: pointed straight at the box, it led a beginner over
    /// whatever lay between, to the back of the yard. The box shows once the bus is through.
    /// </summary>
    public TaskScript ByTheWayIn() =>
        Then(LevelRecord.Of(TaskParts.Waypoint, "Entrance", place!.Pose.Offset(Yard.Entrance.X, Yard.Entrance.Y, 90)));

    /// <summary>An automatic barrier at the way in.</summary>
    public TaskScript Gate()
    {
        fixtures.Add(LevelRecord.Of(Props.PathOf(Prop.Gate), "Gate", place!.Pose.Offset(Yard.Entrance.X, Yard.Entrance.Y, 90)));
        return this;
    }

    /// <summary>Tips that come early in the level, a few seconds' drive apart.</summary>
    public TaskScript Tips(params TaskTip[] tips)
    {
        var nodes = tips.Select((tip, i) =>
            LevelRecord.Of(TaskTips.PathOf(tip), "Tip" + tip).With(nameof(TipNode.delayTime), i == 0 ? FirstTipDelay : NextTipDelay));
        steps.Insert(0, Fork("Tips", nodes));
        return this;
    }

    /// <summary>A red box before the end of a course, which starts the level again.</summary>
    public TaskScript SecondChance()
    {
        var box = Parking(TaskParts.SidePark, here.Offset(7.5f, -36), Fit.Roomy, ErrandTime);
        steps.Insert(0, Fork("Second chance", box, LevelRecord.Of(TaskParts.Restart, "Restart")));
        return this;
    }

    /// <summary>The level is won with the last step.</summary>
    public TaskScript Win() => Then(Report(1)).Then(LevelRecord.Of(TaskParts.Success, "Success"));

    /// <summary>The level is won by crossing a line, at any speed.</summary>
    public TaskScript FinishLine()
    {
        fixtures.Add(LevelRecord.Of(Zones.Finish, "Finish", here.Offset(0, -24)));
        return this;
    }

    private static Record Parking(string template, GroundPose pose, Fit fit, float seconds)
    {
        var record = LevelRecord.Of(template, "Park", pose).With(nameof(ParkCarNode.keepTime), seconds);
        record.scale = fit switch { Fit.Roomy => Vector3.One, Fit.Snug => new(0.9f, 1, 0.9f), _ => new(0.76f, 1, 0.82f) };
        return record;
    }

    /// <summary>
    /// A stop's box reaches out from its kerb. A forecourt has none, so there the box lies over the end of the way, and a
    /// box parked in just before at the same place is made no wider: the bus boards where it parked.
    /// </summary>
    private Record AtTheKerb(string template, string name)
    {
        if (place is Stop) return LevelRecord.Of(template, name, here);

        foreach (var box in steps.Where(step => step.position == here.Position && step.prefab!.Get<ParkCarNode>() is not null))
            box.scale = box.scale with { X = MathF.Min(box.scale.X, StopTemplates.BoxSize.X / TaskParts.BoxSize.X) };
        return LevelRecord.Of(template, name, here.Offset(-StopTemplates.BoxCentre.X, 0));
    }

    private static Record Report(int task) =>
        LevelRecord.Of(TaskParts.Report, "Task" + task).With(nameof(CompleteOneMission.missionIndex), task);

    /// <summary>A chain that runs beside the rest of the script.</summary>
    private static Record Fork(string name, params IEnumerable<Record> chain) =>
        LevelRecord.Of(TaskParts.Fork, name).With(nameof(MissionNode.isParent), true).Above(chain);

    private TaskScript Hatch(bool open) => Then(LevelRecord.Of(TaskParts.Door, "Hatch").With(nameof(DoorNode.isOpen), open));

    private TaskScript Then(Record step)
    {
        steps.Add(step);
        return this;
    }
}
