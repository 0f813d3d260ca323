namespace Kerbside.Game.Vehicle;

/// <summary>A vehicle's own version of one camera preset.</summary>
public sealed class OverrideZeldCamera : Component
{
    public string cameraName = "";
    public SmoothFollowData cameraData = new();

    public void OverrideTargetData(SmoothFollow nowCamera) => nowCamera.OverrideCamera(cameraData);

    /// <summary>Takes over what the scene's rig shows now.</summary>
    public void ReadNowCameraData()
    {
        if (SceneObject.Find<SmoothFollow>()?.nowFollowData is { } preset) (cameraName, cameraData) = (preset.name, preset.Copy());
    }
}
