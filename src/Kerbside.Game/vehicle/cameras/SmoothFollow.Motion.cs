/*
 * Moves the follow camera's pivot and anchor towards the current preset's pose. Three update hooks
 * offer their phase to UpdateIn, and the one matching updateType runs UpdateCamera, which works
 * out the angles, places the anchor, then the pivot, and last looks for walls. The smoothed state
 * in wantAngle and wantPosition carries over between updates. Snap repeats the update without
 * smoothing and reloads both from the result. The target's speed, estimated each frame, feeds the
 * tilt for vertical motion.
 */
namespace Kerbside.Game.Vehicle;

// Trailing the target.
public sealed partial class SmoothFollow
{
    private const float FixedAngleRate = 3; // per second
    private const float JumpRate = 5; // per second

    /// <summary>Metres a second. Anything faster was put somewhere else, not driven there.</summary>
    private const float TeleportSpeed = 100;

    /// <summary>Enough for the anchor to be found, placed and then kept clear of walls.</summary>
    internal const int SnapPasses = 3;

    /// <summary>
    /// Smoothed angles in degrees, without the jump tilt: that is added only when the pivot is
    /// turned, so it does not feed back into the smoothing.
    /// </summary>
    private Vector3 wantAngle;
    private Vector3 wantPosition;
    private float jumpangleOffset;
    private Vector3 lastTargetPosition;
    private SceneObject? measuredTarget;

    /// <summary>The target's velocity, estimated from frame to frame.</summary>
    public Vector3 targetSpeed { get; private set; }

    /// <summary>
    /// One update of the rig; with <paramref name="ignoreTimedeltaTime"/> it takes the preset's pose at once.
    /// </summary>
    public void UpdateCamera(bool ignoreTimedeltaTime)
    {
        if (!target.Exists() || nowFollowData is not { } preset) return;

        TurnAfter(target.Rotation, preset);
        MoveAnchor(preset, ignoreTimedeltaTime);
        if (ignoreTimedeltaTime)
        {
            Owner.SetPose(target.Position, Quaternion.FromEuler(target.Euler + preset.angleOffset));
        }
        else
        {
            Drift(preset);
            Owner.Euler = wantAngle + Vector3.UnitX * jumpangleOffset;
            FixPosition(target.Position);
        }

        if (preset.isDetectWall) AvoidWalls(preset);
    }

    /// <summary>Places the pivot, with the preset's lag if it has one.</summary>
    public void FixPosition(Vector3 position)
    {
        if (nowFollowData is not { usePositionDamping: true } preset || !target.Exists())
        {
            Owner.Position = position;
            return;
        }

        // Measured in the target's frame so that each axis can trail at its own rate: at rate 5
        // and a 0.02 s step, a lag of 2 m shrinks to 1.8 m.
        var lag = target.PointToLocal(Owner.Position);
        for (var axis = 0; axis < 3; axis++)
        {
            var rate = preset.positionDamping[axis];
            lag[axis] = rate == 0 ? 0 : Scalar.Lerp(lag[axis], 0, rate * Time.Delta);
        }

        Owner.Position = target.PointToWorld(lag);
    }

    protected override void OnPhysicsStep() => UpdateIn(SmoothFollowUpdateType.PhysicsStep);

    protected override void OnFrame()
    {
        UpdateIn(SmoothFollowUpdateType.Frame);
        EstimateTargetSpeed();
    }

    protected override void OnLateFrame() => UpdateIn(SmoothFollowUpdateType.LateFrame);

    private void UpdateIn(SmoothFollowUpdateType phase)
    {
        if (updateType == phase) UpdateCamera(ignoreTimedeltaTime: false);
    }

    private void Snap()
    {
        for (var pass = 0; pass < SnapPasses; pass++) UpdateCamera(ignoreTimedeltaTime: true);
        // Smoothing resumes from the snapped pose; with the old values, the next update would
        // swing back towards the previous view.
        wantAngle = Owner.Euler;
        wantPosition = AnchorPoint.IfExists()?.LocalPosition ?? wantPosition;
    }

    private void TurnAfter(Quaternion targetRotation, SmoothFollowData preset)
    {
        var jump = Scalar.Clamp(preset.jumpRotateValue * targetSpeed.Y, preset.jumpMinAngle, preset.jumpMaxAngle);
        // With the effect off the goal is 0, so a leftover tilt fades out rather than cutting off.
        jumpangleOffset = Scalar.Lerp(jumpangleOffset, preset.useJumpRoateEffect ? jump : 0, JumpRate * Time.Delta);

        if (preset.motionType == CameraMotionType.AxleSingleLerpMode)
        {
            var goal = targetRotation * Quaternion.FromEuler(preset.angleOffset);
            var share = Scalar.Clamp01(preset.singleRotationDamping * Time.Delta);
            wantAngle = Quaternion.Lerp(Quaternion.FromEuler(wantAngle), goal, share).ToEuler();
            return;
        }

        var angles = targetRotation.ToEuler();
        for (var axis = 0; axis < 3; axis++)
        {
            var damping = preset.rotationVec3Damping[axis];
            // An axis with zero damping ignores the target and heads for angleOffset alone; it
            // borrows a fixed rate, since a rate of 0 would never get there.
            var (followed, rate) = damping == 0 ? (0, FixedAngleRate) : (angles[axis], damping);
            wantAngle[axis] = Scalar.LerpAngle(wantAngle[axis], followed + preset.angleOffset[axis], rate * Time.Delta);
        }
    }

    private void MoveAnchor(SmoothFollowData preset, bool atOnce)
    {
        var goal = preset.positionOffset + Vector3.Back * preset.distance;
        wantPosition = wantPosition.LerpTo(goal, preset.distanceDamping * Time.Delta);

        // The update that has to look up a missing anchor does not place it; that waits for the
        // next one.
        if (AnchorPoint.Exists()) AnchorPoint.LocalPosition = atOnce ? goal : wantPosition;
        else AnchorPoint = Owner.Child(AnchorName);
    }

    private static void Drift(SmoothFollowData preset)
    {
        if (preset.useLineRotate) preset.angleOffset += preset.rotateSpeed * Time.Delta;
        if (preset.useLineMove) preset.positionOffset += preset.lineMoveSpeed * Time.Delta;
    }

    private void AvoidWalls(SmoothFollowData preset)
    {
        if (!AnchorPoint.Exists()) return;

        // Sets the distance that MoveAnchor will use in the next update, not this one; a clear
        // line restores the selected preset's own distance.
        preset.distance = Rays.Line(Owner.Position, AnchorPoint.Position, out var wall, preset.cullLayer) ? wall.Distance : oldDistance;
    }

    private void EstimateTargetSpeed()
    {
        if (!target.Exists()) return;

        // The step from one target to the next is no motion, and must not look like reversing.
        if (measuredTarget != target) (measuredTarget, lastTargetPosition, targetSpeed) = (target, target.Position, Vector3.Zero);

        if (Time.Delta != 0)
        {
            var velocity = (target.Position - lastTargetPosition) / Time.Delta;
            // At 0.02 s a frame, a step of 1.9 m counts as 95 m/s and is kept, while 2.1 m gives
            // 105 and reads as standstill.
            targetSpeed = velocity.Length() < TeleportSpeed ? velocity : Vector3.Zero;
        }

        lastTargetPosition = target.Position;
    }
}
