namespace Kerbside.Game.Vehicle;

// The wipers.
public sealed partial class CarMachineCtrl
{
    public SceneObject swperRight = null!;
    public SceneObject swperLeft = null!;
    public SceneObject[] additionSwperRightList = [];
    public SceneObject[] additionSwperLeftList = [];

    /// <summary>Seconds of one stroke.</summary>
    public float swperTweenDuration = 0.5f;

    // Local angles at the far end of a stroke, and parked.
    public Vector3 swperRightTargetRotation = new(0, 0, -84);
    public Vector3 swperLeftTargetRotation = new(0, 0, -84);
    public Vector3 swperRightEndRotation;
    public Vector3 swperLeftEndRotation;

    /// <summary>A loop of one stroke out and one back.</summary>
    public AudioClip? swperSoundClip;

    private AudioSource? swperAudio;

    public bool swperOn { get; private set; }

    public void OnSwper()
    {
        swperOn = !swperOn;
        ui.wiperButton.ChangeTo(swperOn ? 1 : 0);
        swperAudio ??= VHCCreateAudioSource.NewAudioSource(Owner, "swperSound", 10, 60, 1, swperSoundClip, true, false, false);
        if (swperOn) swperAudio.Play();
        else swperAudio.Stop();

        foreach (var arm in additionSwperRightList.Prepend(swperRight)) Move(arm, swperRightEndRotation, swperRightTargetRotation);
        foreach (var arm in additionSwperLeftList.Prepend(swperLeft)) Move(arm, swperLeftEndRotation, swperLeftTargetRotation);
    }

    private void Move(SceneObject arm, Vector3 parked, Vector3 swept)
    {
        Tween.StopAllOf(arm);
        if (!swperOn)
        {
            arm.TweenLocalEuler(parked, swperTweenDuration);
            return;
        }

        // An arm that is still on its way down would otherwise sweep only what was left, for good.
        arm.LocalEuler = parked;
        arm.TweenLocalEuler(swept, swperTweenDuration).Eased(Ease.Linear).Looped(Tween.Forever, LoopType.Yoyo);
    }
}
