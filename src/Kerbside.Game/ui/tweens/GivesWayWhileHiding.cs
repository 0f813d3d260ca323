namespace Kerbside.Game.Ui;

/// <summary>
/// Answers the messages that a named tween sends its own object: from the moment a dialog starts to go, the pointer and
/// the keys pass through it, or its fading scrim would take a key meant for the controls beneath, such as R pressed as
/// the pause closes.
/// </summary>
public sealed class GivesWayWhileHiding : Component
{
    private UiGroup cover = null!;

    protected override void OnCreate() => cover = Get<UiGroup>() ?? Owner.Add(new UiGroup());

    private void ZELDUIShow() => cover.TakesHits = true;

    private void ZELDUIHide() => cover.TakesHits = false;
}
