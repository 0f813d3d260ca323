namespace Kerbside.Game.Level;

/// <summary>
/// The level's targets for the arrow, and the counters that the cockpit feeds and the task detectors read.
/// The times are seconds of game time for which something has been on since the level began.
/// </summary>
public sealed class InGameMission : Component
{
    /// <summary>The task texts; task 1 comes first.</summary>
    public List<string> missionInfos = [];

    /// <summary>Targets of the green arrow.</summary>
    public List<SceneObject> mainTarget = [];

    /// <summary>Targets of the red arrow.</summary>
    public List<SceneObject> othertarget = [];

    public float nowCarspeed; // km/h
    public float totalRunDistance; // m
    public float openLeftFlashTime;
    public float openRightFlashTime;
    public float doubleFlashKeepTime;
    public float swperKeepTime;
    public float firstCameraKeepTime;
    public float maxSpeedKeepTime;
    public float arrowCtrlKeeptime;
    public float wheelCtrlKeepTime;
    public float gravityCtrlKeepTime;

    /// <summary>Hits count only inside a no-hit zone.</summary>
    public bool isInCanNotHitTrigger;

    public int npcHitTimes;
    public int totalHitTimes;
    public int parkFailTimes;
    public LevelDataRecord? levelData;

    public void InitData(LevelDataRecord level)
    {
        levelData = level;
        missionInfos = [level.mission1, level.mission2, level.mission3];
    }

    public void AddHit()
    {
        if (isInCanNotHitTrigger) totalHitTimes++;
    }

    public void AddNpcHit()
    {
        if (isInCanNotHitTrigger) npcHitTimes++;
    }

    /// <summary>Null when there is none. Of two equally near, the earlier.</summary>
    public SceneObject? GetNearestTarget(SceneObject from, bool isother)
    {
        SceneObject? nearest = null;
        foreach (var target in isother ? othertarget : mainTarget)
        {
            if (target.Exists() && (nearest is null || GetTwoTargetDistance(from, target) < GetTwoTargetDistance(from, nearest)))
                nearest = target;
        }

        return nearest;
    }

    /// <summary>On the ground plane.</summary>
    public float GetTwoTargetDistance(SceneObject one, SceneObject other) => Vector2.Distance(one.Position.XZ, other.Position.XZ);

    public string SucceedInfo(int task) => $"TASK{task} {missionInfos.ElementAtOrDefault(task - 1)}";

    /// <summary>The same text: the task bar's look tells failure from success.</summary>
    public string FailInfo(int task) => SucceedInfo(task);
}
