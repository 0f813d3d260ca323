/*
 * Chooses the follow camera's preset and what the target arrow points at. StartCameras runs once
 * the bus exists and sets both to their first state. After that CameraNextChange steps through
 * cameraList and saves the index in Settings, from which ResetCamera restores the view after a
 * temporary one. The arrow works in two steps: PointArrow stores the kind of target and the
 * colour, and FreashLookTarget, repeated every second from OnStart, looks up the nearest target of
 * that kind.
 */
namespace Kerbside.Game.Level;

// The cameras and the target arrow.
public sealed partial class CarParkGameRule
{
    private const string CameraSetting = "NowCamera";
    private const float CameraFadeTime = 0.5f;
    /// <summary>
    /// Counted from zero, so this is the fourth entry of uiCtrl.cameraButtons.
    /// </summary>
    private const int BackCameraButton = 3;

    public SmoothFollow followCamera = null!;
    public MissionArrow? arrow;
    public bool arrowLookOther;

    /// <summary>The preset of the camera button pressed last.</summary>
    public string nowCameraName = "";

    /// <summary>
    /// Follows the cycling button only; ChangeCameraByName and the boarding view leave it alone.
    /// </summary>
    public int nowCameraIndex;

    /// <summary>The presets that the camera button cycles through; a level starts in the first.</summary>
    public string[] cameraList = [];

    public string firstCameraViewName = "FristCamera";

    /// <summary>
    /// Asks the live preset and not nowCameraIndex, so the first-view clock stops during the
    /// boarding view.
    /// </summary>
    public bool IsInFirstView => followCamera.Exists() && followCamera.nowFollowData?.name == firstCameraViewName;

    public void ChangeToLookMain() => PointArrow(atOthers: false, Colour.Green);

    public void ChangeToLookOther() => PointArrow(atOthers: true, Colour.Red);

    public void FreashLookTarget()
    {
        var target = ingameMission.GetNearestTarget(userCar.Owner, arrowLookOther);
        arrow.IfExists()?.lookTarget = target;
        // With no other target left the arrow turns back to the main ones, but this call has
        // already set lookTarget; the next one finds the main target.
        if (arrowLookOther && !target.Exists()) ChangeToLookMain();
    }

    /// <summary>Back to the player's chosen view, after the passengers have walked.</summary>
    public void ResetCamera() =>
        followCamera.ChangeCameraByName(cameraList.ElementAtOrDefault(Settings.GetInt(CameraSetting)) ?? cameraList[0], true);

    public void ChangeGetOnBusCamera() => ChangeCamera("GetOnBus", fade: cameraList[nowCameraIndex] == firstCameraViewName);

    public void CameraNextChange()
    {
        // Without driving control the view is fixed, so a press can't replace the accident shot.
        if (!CarControl) return;

        // Must be read before the index moves on, since the fade is needed both when leaving and
        // when entering the cab.
        var leavesCab = cameraList[nowCameraIndex] == firstCameraViewName;
        // Wraps at the end: with three presets, 2 goes to 0. The list must not be empty.
        nowCameraIndex = (nowCameraIndex + 1) % cameraList.Length;
        Settings.SetInt(CameraSetting, nowCameraIndex);

        var entersCab = cameraList[nowCameraIndex] == firstCameraViewName;
        if (entersCab) UITween.HideTween("UIBusInfo");
        else UITween.ShowTween("UIBusInfo");
        ChangeCamera(cameraList[nowCameraIndex], fade: leavesCab || entersCab);
    }

    public void ChangeCameraByName(SceneObject buttonObject)
    {
        // Clears all buttons before selecting one, or the new selection would be cleared too.
        foreach (var other in uiCtrl.cameraButtons) other.ChangeToNormal();

        var button = buttonObject.Require<TwoStateButton>();
        nowCameraName = button.buttonName;
        button.ChangeToSelect();
        followCamera.ChangeCameraByName(nowCameraName, true);
    }

    /// <summary>The rear view steps back to take in a trailer.</summary>
    public void ChangeBackCameraFar() => SwapBackCamera(from: "CarBack", to: "CarBack2");

    public void ChangeBackCameraNear() => SwapBackCamera(from: "CarBack2", to: "CarBack");

    public void ChangeBackCameraAngle45() => followCamera.Get<CarBackCameraDeal>()?.useAngel = true;

    public void ChangeBackCameraAngle0() => followCamera.IfExists()?.Get<CarBackCameraDeal>()?.useAngel = false;

    private void StartCameras()
    {
        followCamera.target = userCar.Owner;
        // The bus's own overrides go in before the first preset is chosen below.
        foreach (var preset in userCar.Owner.Components.OfType<OverrideZeldCamera>()) preset.OverrideTargetData(followCamera);
        arrow.IfExists()?.target = userCar.Owner.Child(MissionArrow.AnchorName) ?? userCar.Owner;
        ChangeToLookMain();

        nowCameraIndex = 0;
        // Reset along with the index, or ResetCamera would bring back a view saved in an earlier
        // level.
        Settings.SetInt(CameraSetting, 0);
        followCamera.ChangeCameraByName(cameraList[0], true);
    }

    private void ChangeCamera(string preset, bool fade)
    {
        if (fade) followCamera.ChangeCameraByNameWithFade(preset, CameraFadeTime, 0);
        else followCamera.ChangeCameraByName(preset, true);
    }

    private void SwapBackCamera(string from, string to)
    {
        if (uiCtrl.cameraButtons.ElementAtOrDefault(BackCameraButton) is not { } button) return;

        // The button is renamed even while another view is live, so its next press gives the right
        // distance. The picture changes at once only if the old rear preset is showing.
        button.buttonName = to;
        if (followCamera.nowFollowData?.name == from) ChangeCameraByName(button.Owner);
    }

    private void PointArrow(bool atOthers, Colour colour)
    {
        arrowLookOther = atOthers;
        arrow.IfExists()?.ChangeColor(colour);
    }
}
