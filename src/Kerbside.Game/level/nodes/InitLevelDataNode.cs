namespace Kerbside.Game.Level;

/// <summary>Plays the cut-scene of the nearest school behind a fade, and goes on when it is over.</summary>
public sealed class InitLevelDataNode : MissionNode
{
    /// <summary>Carried as extra data; nothing reads it.</summary>
    public int SchoolAnimationIndex;

    public List<Vector3> upPosition = [];

    private static CarParkGameRule Rule => CarParkGameRule.single!;

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(SchoolAnimationIndex, nameof(SchoolAnimationIndex));
    }

    public override void MissionStart()
    {
        base.MissionStart();
        UITween.ShowTween("UIControl");
        Rule.CarControl = false;
        HintInfoManage.PlayBlackEffect(BeginScene, () => FinishSchool.single.IfExists()?.PlayEvent(), time: 1, fadetime: 0.5f);
    }

    public void FinishEvent()
    {
        Rule.CarControl = true;
        UITween.HideTween("UIControl");
        Rule.ResetTime();
        MissionComplete();
    }

    /// <summary>For authoring: takes in the places of everything below the node.</summary>
    public void GetPos() => upPosition.AddRange(Owner.Subtree().Skip(1).Select(point => point.Position));

    /// <summary>For authoring: tops the places up to that many, scattered round the node.</summary>
    public List<Vector3> GetRandomVector(int num)
    {
        while (upPosition.Count < num) upPosition.Add(Owner.Position + new Vector3(Rng.Range(-1, 1), 0, Rng.Range(-3, 3)));
        return upPosition;
    }

    private void BeginScene()
    {
        if (!this.Exists()) return;

        if (FinishSchool.single.Exists()) FinishSchool.single.PlayAnimation(this, FinishEvent);
        else FinishEvent();
    }
}
