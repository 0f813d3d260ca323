namespace Kerbside.Game.Core;

/// <summary>The root of a city: keeps it loaded across scene changes and owns its saved trip.</summary>
public sealed class SceneItem : Component
{
    public bool dontDestoy = true;

    /// <summary>The city's row key and scene name.</summary>
    public string sceneName = "scene1";

    public SceneObject? directLight;

    /// <summary>The station that the bus was last at.</summary>
    public int nowMissionIndex
    {
        get => Settings.GetInt(sceneName + "_NowMission");
        set => Settings.SetInt(sceneName + "_NowMission", value);
    }

    /// <summary>The station chosen next.</summary>
    public int nextMissionIndex
    {
        get => Settings.GetInt(sceneName + "_NextMission");
        set => Settings.SetInt(sceneName + "_NextMission", value);
    }

    /// <summary>The passengers aboard.</summary>
    public int nowPeopleNumber
    {
        get => Settings.GetInt(sceneName + "_nowPeopleNumber");
        set => Settings.SetInt(sceneName + "_nowPeopleNumber", value);
    }

    private StoredPose Pose => new(sceneName);

    public void StoreCarPosition(float x, float y, float z, float angleX, float angleY, float angleZ) =>
        StoreCarPosition(new Vector3(x, y, z), new Vector3(angleX, angleY, angleZ));

    public void StoreCarPosition(Vector3 position, Vector3 euler) => Pose.Store(position, euler);

    /// <summary>Zero when never stored.</summary>
    public Vector3 oldCarPosition() => Pose.Position;

    public Vector3 oldCarAngle() => Pose.Euler;

    /// <summary>Readies the city for the running level, if there is one.</summary>
    public void FillInfo()
    {
        if (!CarParkGameRule.single.Exists()) return;

        CarParkGameRule.single.trafficSystem = Owner.GetInChildren<EasyTrafficSystem>();
        showDirectLight();
    }

    public void hideDirectLight() => directLight.IfExists()?.Active = false;

    public void showDirectLight() => directLight.IfExists()?.Active = true;

    protected override void OnCreate() => MultiSceneManage.GetSingle().nowScene = this;

    protected override void OnStart()
    {
        FillInfo();
        if (dontDestoy) Owner.KeepAcrossScenes();
    }
}
