namespace Kerbside.Game.Level;

public enum WalkingState { None, GetOn, GetOff, WalkForward }

public enum IdleState { idleStand, idleSit }

/// <summary>
/// Somebody who waits at a stop or rides the bus. This file has their idling and greetings; the other their walking.
/// </summary>
public sealed partial class DancePeople : Component
{
    private const float QuickFade = 0.1f;
    private const float SitDownTime = 0.5f;
    private const string GestureTimer = "Gesture";

    public string[] idleGuestuerName = [];
    public string[] idleSitAnimName = [];
    public string idleStateName = "IdleStand";
    public string idleVehicleHitStateName = "VehicleHit";

    /// <summary>Without one, a boarder vanishes on arriving.</summary>
    public string seatIdleStateName = "Seated";

    /// <summary>From a bench spot to where the sitter goes.</summary>
    public Vector3 sitOffset;

    public string[] helloAudio = [];
    public string[] byeAudio = [];
    public float playAudioRate = 0.4f;

    /// <summary>Written by the bus's <see cref="BusRoadInfo"/>.</summary>
    public bool inBusSpace;

    /// <summary>What <see cref="inBusSpace"/> was at the last greeting.</summary>
    public bool preInBusState;

    public IdleState idle_State;

    private float _speedScale = 1;
    private Animator? _animator;

    public Animator danceAnimator => _animator ??= Require<Animator>();

    /// <summary>
    /// Hurries the walk and its delay. The animation gets a little scatter, so that a crowd falls out of step.
    /// </summary>
    public float SpeedScale
    {
        get => _speedScale;
        set
        {
            _speedScale = Math.Max(value, 0);
            danceAnimator.Speed = _speedScale * Rng.Range(0.95f, 1.05f);
        }
    }

    /// <summary>Sits down if the spot is on a bench, and otherwise stands.</summary>
    public void SetIdleState(SceneObject finalPoint)
    {
        var isBench = finalPoint.Get<BusStationPeoplePosition>()?.state == PositionState.BesideSit;
        SetIdleState(isBench ? IdleState.idleSit : IdleState.idleStand);
        if (isBench) Owner.TweenPosition(finalPoint.Position + sitOffset, SitDownTime);
        PlayIdle(0);
    }

    public void SetIdleState(IdleState state) => idle_State = state;

    public void PlayIdle(float crossFadeTime)
    {
        if (idle_State == IdleState.idleSit)
        {
            danceAnimator.Play(OneOf(idleSitAnimName), phase: Rng.Value);
            return;
        }

        danceAnimator.CrossFade(idleStateName, crossFadeTime);
        CallEvery(Rng.Range(10, 15), Gesture, firstAfter: Rng.Range(2, 4), id: GestureTimer);
    }

    public void PlaySeated(float crossFadeTime)
    {
        CancelCalls(GestureTimer);
        danceAnimator.CrossFade(seatIdleStateName, crossFadeTime);
    }

    public void PlayVechileHit(float crossFadeTime) => danceAnimator.CrossFade(idleVehicleHitStateName, crossFadeTime);

    public void HandUp()
    {
        danceAnimator.CrossFade("HandUp", QuickFade);
        Say(helloAudio);
    }

    public void PlayDance() => danceAnimator.Play("dance", phase: Rng.Range(0, 0.9f));

    protected override void OnStart()
    {
        // A walk that was begun on the frame this was made keeps its animation.
        if (!InActionState() || delayTime > 0) PlayIdle(0);
        SpeedScale = _speedScale;
    }

    protected override void OnFrame()
    {
        Greet();
        if (InActionState()) Walk();
    }

    /// <summary>The last name of several is never picked.</summary>
    private static void Say(string[] sounds)
    {
        if (sounds.Length > 0) Sounds.Play(sounds[Rng.Range(0, sounds.Length - 1)]);
    }

    private string OneOf(string[] states) => states.Length > 0 ? Rng.Pick(states) : idleStateName;

    private void Gesture()
    {
        danceAnimator.CrossFade(OneOf(idleGuestuerName), QuickFade);
        Owner.TweenLocalEuler(Owner.LocalEuler + Vector3.Up * Rng.Range(-20, 20), Rng.Range(0.2f, 0.5f));
    }

    private void Greet()
    {
        var crossedTheDoor = inBusSpace != preInBusState && walkingState == (inBusSpace ? WalkingState.GetOn : WalkingState.GetOff);
        if (!crossedTheDoor) return;

        preInBusState = inBusSpace;
        if (Rng.Value < playAudioRate) Say(inBusSpace ? helloAudio : byeAudio);
    }
}
