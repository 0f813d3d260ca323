namespace Kerbside.Game.Level;

/// <summary>
/// The cut-scene in which school ends: a crowd comes out while a camera flies past. It plays once in a level.
/// </summary>
public sealed class FinishSchool : Component
{
    public static FinishSchool? single;

    /// <summary>Without one, the students are the people of the level's stops.</summary>
    public PeoplePrefabLoader? peopleload;

    public List<DancePeople> nowStudents = [];
    public List<FinishSchoolAnimationPoint> schoolPoints = [];

    /// <summary>Degrees that a student may be turned from the stand point's heading.</summary>
    public float randomRotationValue = 10;

    public int animationStudentCount = 15;
    public bool isPlay;
    public bool isInit;
    public int nowPlayIndex;

    /// <summary>Runs at the end; set only while the scene plays.</summary>
    private Action? AnimationNode;

    private static CarParkGameRule Rule => CarParkGameRule.single!;

    private FinishSchoolAnimationPoint School => schoolPoints[nowPlayIndex];

    public static Vector3 RandomRotationAngle(float x, float y, float z) => new(x, Rng.Range(y - 10, y + 10), z);

    /// <summary>Plays at the school nearest to the node.</summary>
    public void PlayAnimation(InitLevelDataNode? data, Action posNode)
    {
        if (!data.Exists() || schoolPoints.Count == 0)
        {
            posNode();
            return;
        }

        var nearest = schoolPoints.MinBy(school => Vector2.Distance(school.Owner.Position.XZ, data.Owner.Position.XZ))!;
        PlayAnimation(schoolPoints.IndexOf(nearest), posNode);
    }

    /// <summary>With nothing to play the callback runs at once: it is what gives the player the bus back.</summary>
    public void PlayAnimation(int playindex, Action posNode)
    {
        if (isPlay || schoolPoints.ElementAtOrDefault(playindex) is null)
        {
            posNode();
            return;
        }

        (isPlay, nowPlayIndex, AnimationNode) = (true, playindex, posNode);
        Rule.StopTime();
        Sounds.Music.Stop();
        InitLoadStudent();
        Rule.uiCtrl.HideGameUI();
        School.targetCamera.Enabled = true;
        LineUp();
        Sounds.Play("FinishSound");
        SetOff();
    }

    /// <summary>Starts the flight, once the fade has cleared.</summary>
    public void PlayEvent()
    {
        if (AnimationNode is null) return;

        Sounds.Play("FinishSound2");
        School.cameraTween.Play(AnimationEnd);
    }

    public void AnimationEnd()
    {
        School.targetCamera.Enabled = School.cameraTween.Enabled = false;
        foreach (var student in nowStudents) student.IfExists()?.Owner.Destroy();
        nowStudents.Clear();
        Rule.uiCtrl.ShowGameUI();
        Sounds.Music.Start("InGame");

        var goOn = AnimationNode;
        AnimationNode = null;
        goOn?.Invoke();
    }

    public void InitLoadStudent()
    {
        if (isInit) return;

        isInit = true;
        var loader = peopleload.IfExists() ?? BusContainer.GetSington().Loader;
        for (var i = 0; i < animationStudentCount; i++) nowStudents.Add(loader.RandomDancePeoplePrefab().Instantiate());
    }

    protected override void OnCreate() => single = this;

    private void LineUp()
    {
        var free = School.studentPosition.ToList();
        foreach (var student in nowStudents.Take(free.Count))
        {
            var spot = Rng.Pick(free);
            free.Remove(spot);
            student.StandAt(spot);
            student.Owner.Rotation *= Quaternion.FromYaw(Rng.Range(-randomRotationValue, randomRotationValue));
        }
    }

    private void SetOff()
    {
        foreach (var (i, student) in nowStudents.Index())
            student.CallAfter(Rng.Range(Rng.Range(0, i), i + 1.5f), student.WalkToForward, Clock.Real);
    }
}
