namespace Kerbside.Game.Level;

/// <summary>Stops the game under a tip until the player clicks or presses Enter.</summary>
public sealed class TipNode : MissionNode
{
    private const float ReadingTime = 1; // real seconds

    /// <summary>The tip has been up long enough to be dismissed.</summary>
    public bool readOver;

    public float delayTime = 1;
    public SceneObject tip = null!;

    public override void MissionInit()
    {
        base.MissionInit();
        tip.Active = false;
    }

    public override void MissionStart()
    {
        base.MissionStart();
        CallAfter(delayTime, ShowTip);
    }

    public void ShowTip()
    {
        tip.SetParent(null, keepWorldPose: false);
        tip.Active = true;
        TimeManager.scale = 0;
        CallAfter(ReadingTime, () => readOver = true, Clock.Real);
    }

    public override void MissionComplete()
    {
        tip.Active = false;
        tip.SetParent(Owner, keepWorldPose: false);
        TimeManager.scale = 1;
        base.MissionComplete();
    }

    protected override void OnFrame()
    {
        if (!readOver || !(Mouse.WasPressed || Keyboard.WasPressed(Key.Enter))) return;

        readOver = false;
        MissionComplete();
    }
}
