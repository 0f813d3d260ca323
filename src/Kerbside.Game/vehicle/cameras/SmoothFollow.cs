namespace Kerbside.Game.Vehicle;

public enum SmoothFollowUpdateType { Frame, LateFrame, PhysicsStep }

public delegate void SmoothFollowEvent(SceneObject? target, SmoothFollowData? preset);

/// <summary>
/// The follow camera's rig. Its own object is the pivot, which sits on the target and turns; the child "AnchorPoint"
/// holds the camera at the current preset's offset.
/// </summary>
public sealed partial class SmoothFollow : Component
{
    public const string AnchorName = "AnchorPoint";

    public SmoothFollowUpdateType updateType;
    public SceneObject? target;

    /// <summary>A copy of the selected preset: changes to it last until the next selection.</summary>
    public SmoothFollowData? nowFollowData;

    public List<SmoothFollowData> cameraList = [];
    public SceneObject? AnchorPoint;

    private SmoothFollowData? sfdsave;
    private SceneObject? nextTarget;
    private float oldDistance;

    public event SmoothFollowEvent? OnChangeTarget;

    public event SmoothFollowEvent? OnChangeCamera;

    public bool isShaking { get; private set; }

    public SmoothFollowData? ReturnCamera(string getCameraName) => cameraList.Find(preset => preset.name == getCameraName);

    /// <summary>Makes a preset current, gliding to it or snapping.</summary>
    public void GetCameraValue(SmoothFollowData? data, bool smooth)
    {
        if (data is null)
        {
            Log.Info("没有这个名字的摄像头.");
            return;
        }

        nowFollowData = data.Copy();
        oldDistance = data.distance;

        // The waiting target first, so that a snap lands on it and not on the one it replaces.
        if (nextTarget.Exists()) (target, nextTarget) = (nextTarget, null);
        if (!smooth) Snap();

        Log.Info("changeto" + data.name);
        OnChangeCamera?.Invoke(target, nowFollowData);
    }

    /// <summary>Also calls off a change that is waiting behind a fade, which would otherwise undo this one.</summary>
    public void ChangeCameraByName(string getCameraName, bool smooth)
    {
        CancelCalls(nameof(FadeChange2));
        GetCameraValue(ReturnCamera(getCameraName), smooth);
    }

    /// <summary>Snaps to the preset once the screen has had <paramref name="ftime"/> to go black.</summary>
    public void ChangeCameraByNameWithFade(string getCameraName, float ftime, float keeptime)
    {
        sfdsave = ReturnCamera(getCameraName);
        FadeEffect.DoFade(ftime, Owner, "FadeChange", keeptime);
        CallAfter(ftime, FadeChange2, id: nameof(FadeChange2));
    }

    /// <summary>
    /// Replaces the preset of the same name, if there is one, as a vehicle does with its own versions.
    /// </summary>
    public void OverrideCamera(SmoothFollowData cdata)
    {
        var index = cameraList.FindIndex(preset => preset.name == cdata.name);
        if (index < 0) return;

        cameraList[index] = cdata.Copy();
        if (nowFollowData?.name == cdata.name) (nowFollowData, oldDistance) = (cameraList[index], cdata.distance);
        Log.Info("Override:" + cdata.name);
    }

    public void FreashCameraData(string getCameraName, SmoothFollowData newData) =>
        cameraList = cameraList.ConvertAll(preset => preset.name == getCameraName ? newData : preset);

    public void ChangeTargetNow(SceneObject? newTarget)
    {
        target = newTarget;
        OnChangeTarget?.Invoke(newTarget, nowFollowData);
    }

    /// <summary>The target is taken over with the next preset.</summary>
    public void ChangeTargetAtNext(SceneObject? newTarget) => nextTarget = newTarget;

    public void ShakeCamera(float duration, float strength, int vibrato, float randmness, bool snapping)
    {
        if (isShaking || nowFollowData is not { useShake: true }) return;
        if (AnchorPoint.IfExists()?.GetInChildren<Camera>()?.Owner is not { } lens) return;

        isShaking = true;
        lens.Shake(duration, strength, vibrato, randmness, snapping).OnComplete(() => ShakeOver(lens));
        Log.Info("Shake");
    }

    protected override void OnCreate()
    {
        if (nowFollowData is not null) GetCameraValue(nowFollowData, smooth: false);
    }

    private void FadeChange2() => GetCameraValue(sfdsave, smooth: false);

    private void ShakeOver(SceneObject lens) => (lens.LocalPosition, isShaking) = (Vector3.Zero, false);
}
