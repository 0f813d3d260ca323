namespace Kerbside.Game.Level;

/// <summary>A station: a place that runs a fresh copy of a script template each time it is used.</summary>
public class MissionItem : EasyPrefabExData
{
    /// <summary>Real seconds between making a copy and starting it, so that it has had its own start first.</summary>
    protected const float CopyStartDelay = 0.2f;

    public int ID;
    public string nodeName = "";
    public bool isAutoStart;
    public bool isActive;
    public bool isComplete;

    /// <summary>An active copy of the template, exactly where <paramref name="parent"/> is.</summary>
    public static SceneObject CopyObj(SceneObject template, SceneObject? parent)
    {
        var copy = template.Instantiate(parent);
        copy.ResetLocalPose();
        copy.Active = true;
        return copy;
    }

    public override void GetExData()
    {
        base.GetExData();
        nodeName = Owner.Name;
        RegisterValue(nodeName, nameof(nodeName));
    }

    public virtual void MissionInit() => Owner.Name = nodeName;

    public virtual void MissionStart()
    {
        isActive = true;
        Owner.Name = nodeName + "--Running...";
    }

    public virtual void MissionComplete()
    {
        Owner.Name = nodeName + "--Done";
        isActive = false;
        isComplete = true;
    }

    public virtual void MissionReset() => MissionInit();

    public virtual void HideMission() { }

    public virtual void ShowMission() { }

    protected override void OnStart()
    {
        MissionInit();
        if (isAutoStart) MissionStart();
    }
}
