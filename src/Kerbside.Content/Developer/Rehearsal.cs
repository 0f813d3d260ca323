namespace Kerbside.Content.Developer;

/// <summary>
/// The developer scene "Rehearsal": plays the task level that is stored as current. K then puts the bus down on the
/// arrow's target, which saves a designer the drive.
/// </summary>
internal sealed class Rehearsal : Component
{
    public static void Register(ContentTable content) =>
        content.AddDeveloperScene(nameof(Rehearsal), "The current task level; K jumps ahead",
            () => new SceneObject("Rehearsal").Add<Rehearsal>());

    protected override void OnStart()
    {
        Owner.KeepAcrossScenes();
        ModeInfo.GetSington();
        TaskLevel.Play(Main.Sington.GetUserData().nowlevel);
    }

    protected override void OnFrame()
    {
        if (!Keyboard.WasPressed(Key.K) || CarParkGameRule.single.IfExists() is not { } rule) return;
        if (rule.ingameMission.GetNearestTarget(rule.userCar.Owner, isother: false) is not { } target) return;

        rule.PlaceCar(target.Position + Vector3.Up * 0.1f, target.Euler);
    }
}
