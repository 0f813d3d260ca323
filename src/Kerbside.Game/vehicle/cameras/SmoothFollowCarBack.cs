namespace Kerbside.Game.Vehicle;

/// <summary>
/// Switches the rig on its object to the rear preset while the vehicle reverses, and back once it drives on.
/// </summary>
public sealed class SmoothFollowCarBack : Component
{
    private const float ReversingSpeed = -2; // m/s
    private const float DrivingOnSpeed = 5; // m/s

    public string cameraName = "CarBack";

    /// <summary>The presets from which the switch is allowed.</summary>
    public string[] useCameraList = [];

    private SmoothFollow smoothFollowCamera = null!;
    private SceneObject? target;
    private string lastname = "";

    private bool ShowsRear => smoothFollowCamera.nowFollowData?.name == cameraName;

    public bool IsCanUse() => Array.IndexOf(useCameraList, lastname) >= 0;

    protected override void OnCreate()
    {
        smoothFollowCamera = Require<SmoothFollow>();
        smoothFollowCamera.OnChangeCamera += NotePreset;

        // The rig may have selected its first preset before anyone listened.
        NotePreset(null, smoothFollowCamera.nowFollowData);
        CallAfter(0.1f, () => target = smoothFollowCamera.target);
    }

    protected override void OnFrame()
    {
        if (target.Exists())
        {
            var forwardSpeed = target.DirectionToLocal(smoothFollowCamera.targetSpeed).Z;
            if (forwardSpeed < ReversingSpeed && !ShowsRear && IsCanUse()) Select(cameraName);
            if (forwardSpeed > DrivingOnSpeed && ShowsRear) Select(lastname);
        }

        if (ShowsRear && !IsCanUse()) Select(lastname);
    }

    private void Select(string preset) => smoothFollowCamera.GetCameraValue(smoothFollowCamera.ReturnCamera(preset), smooth: true);

    private void NotePreset(SceneObject? followed, SmoothFollowData? preset)
    {
        if (preset is not null && preset.name != cameraName) lastname = preset.name;
        target = followed;
    }
}
