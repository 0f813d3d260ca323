namespace Kerbside.Game.Vehicle;

/// <summary>A placeholder camera on a vehicle that marks where the follow camera should sit.</summary>
public sealed class SetSmoothFollowCameraPosition : Component
{
    public Camera? currentCamera;
    public SmoothFollow? targetFollowCamera;

    public void GetRequireObjects()
    {
        currentCamera = currentCamera.IfExists() ?? Get<Camera>();
        targetFollowCamera = targetFollowCamera.IfExists() ?? SceneObject.Find<SmoothFollow>();
    }

    /// <summary>Moves the rig's current preset to this place.</summary>
    public void SetFollowCamera()
    {
        GetRequireObjects();
        if (currentCamera is null || targetFollowCamera is not { nowFollowData: { } preset } rig) return;

        preset.positionOffset = rig.Owner.PointToLocal(currentCamera.Owner.Position);
        rig.target = Owner.GetInParents<VHCCarControllerV2>()?.Owner;
        for (var pass = 0; pass < SmoothFollow.SnapPasses; pass++) rig.UpdateCamera(ignoreTimedeltaTime: true);
    }

    protected override void OnCreate() => Get<Camera>()?.Enabled = false;
}
