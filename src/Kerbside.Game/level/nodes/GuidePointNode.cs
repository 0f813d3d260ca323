namespace Kerbside.Game.Level;

/// <summary>
/// A checkpoint that runs from the start of the level, and comes back three minutes after it is passed.
/// </summary>
public sealed class GuidePointNode : MissionNode, ITriggerListener
{
    private const float CompleteDelay = 1; // real seconds
    private const float RearmTime = 180; // s

    public SceneObject view = null!;

    /// <summary>How often it has been passed.</summary>
    public int i;

    public override void MissionStart()
    {
        base.MissionStart();
        view.Active = true;
    }

    public override void MissionComplete()
    {
        view.Active = false;
        base.MissionComplete();
        if (isActive) return;

        i++;
        CallAfter(RearmTime, resetNode);
    }

    public void resetNode()
    {
        isActive = true;
        Get<GuideNodeReward>()?.reset();
        MissionStart();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!isActive || !other.IsParkCube() || IsCallPending(nameof(MissionComplete))) return;

        Get<GuideNodeReward>()?.BusEnter(other);
        CallAfter(CompleteDelay, MissionComplete, Clock.Real, nameof(MissionComplete));
    }

    protected override void OnCreate() => MissionStart();
}
