namespace Kerbside.Game.Level;

public sealed partial class DancePeople
{
    /// <summary>As a skip count: start from where the person stands.</summary>
    public const int NoSkip = -1;

    private const float TurnSpeed = 300; // degrees a second
    private const float SettleDelay = 0.5f; // real seconds

    public int doorIndex;
    public SceneObject[] walkPoints = [];

    /// <summary>The index of the point being walked to; the route's length once it is finished.</summary>
    public int nowPoint;

    /// <summary>Seconds left before setting off.</summary>
    public float delayTime;

    /// <summary>Seconds that the queue at the door allows for this person.</summary>
    public float walktime;

    public float walkForwardSpeed = 1;

    /// <summary>Half the speed of climbing and descending.</summary>
    public float walkUpSpeed = 0.5f;

    /// <summary>Seconds of walking by which a step up is seen coming.</summary>
    public float detectAdvanceTime = 0.5f;

    /// <summary>How near counts as arrived.</summary>
    public float thresholdValue = 0.5f;

    public LayerMask groundLayer;
    public int groundDetectOffset = 1;

    /// <summary>Also the name of the route points that start it.</summary>
    public string uphillWalkStateName = "UphillWalk";

    public float finishGetOnTweenTime = 0.3f;
    public float finishGetOffTweenTime = 1;
    public WalkingState walkingState;
    public WalkingState preWalkingState;

    /// <summary>The bus had no seat left, so the way in ends standing.</summary>
    public bool ridesStanding;

    private float HeightTolerance => walkUpSpeed * 0.05f;

    public bool InActionState() => walkingState != WalkingState.None;

    public Vector3 GetGroundPosition(Vector3 sourcePosition) =>
        SetGroundPosition.GetGroundPosition(sourcePosition, groundDetectOffset, groundLayer);

    /// <summary>Stands on the ground under a spot, facing as it does.</summary>
    public void StandAt(SceneObject spot) => Owner.SetPose(GetGroundPosition(spot.Position), spot.Rotation);

    /// <summary>
    /// Takes a route. A skip count of 0 or more puts the person on that point of it, counting from 1.
    /// </summary>
    public void WalkToTarget(IEnumerable<SceneObject> points, WalkingState targetWalk, float targetDelayTime, int skipPointCount)
    {
        if (targetWalk != walkingState) (preWalkingState, walkingState) = (walkingState, targetWalk);
        (walkPoints, nowPoint, delayTime) = ([.. points], 0, targetDelayTime);
        if (skipPointCount >= 0)
        {
            walkPoints = walkPoints[Math.Clamp(skipPointCount - 1, 0, walkPoints.Length - 1)..];
            Owner.SetPose(walkPoints[0].Position, walkPoints[0].Rotation);
        }

        if (delayTime <= 0) PlayWalk();
    }

    /// <summary>
    /// Sets off at once: from near the end for someone to the right of the last point, otherwise from the first.
    /// </summary>
    public void WalkToTarget(SceneObject[] points, bool getInFlag)
    {
        WalkToTarget(points, getInFlag ? WalkingState.GetOn : WalkingState.GetOff, targetDelayTime: 0, NoSkip);
        if (points[^1].PointToLocal(Owner.Position).X > 0)
        {
            nowPoint = Math.Max(points.Length - 2, 0);
            return;
        }

        Owner.Position = points[0].Position with { Y = Owner.Position.Y };
        if (Rays.Cast(Owner.Position, Vector3.Down, 1000, out var below)) Owner.Position = below.Point;
    }

    public void WalkToForward()
    {
        walkingState = WalkingState.WalkForward;
        PlayWalk();
    }

    public void RecoverWalkFinishAnimaition()
    {
        walkingState = WalkingState.None;
        PlayIdle(0);
    }

    public void PlayWalk()
    {
        CancelCalls(GestureTimer);
        Tween.StopAllOf(Owner);
        danceAnimator.CrossFade("IdleWalk", QuickFade);
    }

    public void SkipWalk()
    {
        delayTime = -1;
        FinishWalk(0);
    }

    /// <summary>Seconds to walk the points at normal speed.</summary>
    public float CaculateWalkTime(IReadOnlyList<SceneObject> points, Vector3? startPosition = null)
    {
        var length = startPosition is { } start && points.Count > 0 ? Across(start, points[0].Position) : 0;
        for (var i = 1; i < points.Count; i++) length += Vector3.Distance(points[i - 1].Position, points[i].Position);
        return length / walkForwardSpeed;
    }

    /// <summary>
    /// Metres left to a point of the route; negative once it is passed, or if it is not on the route.
    /// </summary>
    public float GetDistanceOffset(SceneObject target)
    {
        var index = Array.IndexOf(walkPoints, target);
        if (index < nowPoint) return -1;

        var distance = Across(Owner.Position, walkPoints[nowPoint].Position);
        for (var i = nowPoint; i < index; i++) distance += Across(walkPoints[i].Position, walkPoints[i + 1].Position);
        return distance;
    }

    private static float Across(Vector3 from, Vector3 to) => Vector2.Distance(from.XZ, to.XZ);

    private void Walk()
    {
        if (delayTime > 0)
        {
            delayTime -= Time.Delta * SpeedScale;
            if (delayTime > 0) return;
            PlayWalk();
        }

        if (walkingState == WalkingState.WalkForward) WalkStraightOn();
        else FollowRoute();
    }

    private void WalkStraightOn()
    {
        var ground = GetGroundPosition(Owner.Position + Owner.Forward * walkForwardSpeed * SpeedScale * Time.Delta);
        var isLevel = MathF.Abs(Owner.Position.Y - ground.Y) <= HeightTolerance;
        Owner.Position = isLevel
            ? ground
            : ground with { Y = Scalar.MoveTowards(Owner.Position.Y, ground.Y, walkUpSpeed * 4 * Time.Delta) };
    }

    private void FollowRoute()
    {
        var point = walkPoints[nowPoint];
        Owner.Rotation =
            Owner.Rotation.TurnTowards(Quaternion.FromYaw((point.Position - Owner.Position).Heading), TurnSpeed * Time.Delta);

        var position = Owner.Position + Owner.Forward * walkForwardSpeed * SpeedScale * Time.Delta;
        var height = FootingAt(position, point);
        if (MathF.Abs(position.Y - height) > HeightTolerance)
            position.Y = Scalar.MoveTowards(position.Y, height, walkUpSpeed * 2 * Time.Delta);
        Owner.Position = position;

        if (Across(position, point.Position) < thresholdValue) Reach(point);
    }

    /// <summary>The height to walk at: a step up is begun early, a step down only once it is underfoot.</summary>
    private float FootingAt(Vector3 position, SceneObject point)
    {
        var lookAhead = walkForwardSpeed * detectAdvanceTime;
        return Across(position, point.Position) > lookAhead
            ? Math.Max(GetGroundPosition(position).Y, GetGroundPosition(position + Owner.Forward * lookAhead).Y)
            : GetGroundPosition(point.Position).Y;
    }

    private void Reach(SceneObject point)
    {
        var boarding = walkingState == WalkingState.GetOn;
        var (climbs, wasClimbing) = (point.Name == uphillWalkStateName, danceAnimator.State == uphillWalkStateName);
        if (boarding && climbs && !wasClimbing) danceAnimator.CrossFade(uphillWalkStateName, 0.5f);
        else if (boarding && !climbs && wasClimbing) PlayWalk();

        if (++nowPoint == walkPoints.Length) FinishWalk(boarding ? finishGetOnTweenTime : finishGetOffTweenTime);
    }

    private void FinishWalk(float tweenTime)
    {
        nowPoint = walkPoints.Length;
        if (!InActionState()) return;

        (preWalkingState, walkingState) = (walkingState, WalkingState.None);
        Tween.StopAllOf(Owner);
        if (preWalkingState == WalkingState.GetOn) ArriveAboard(walkPoints[^1], tweenTime);
        else if (preWalkingState == WalkingState.GetOff) ArriveAtKerb(walkPoints[^1], tweenTime);
    }

    private void ArriveAboard(SceneObject end, float tweenTime)
    {
        if (tweenTime <= 0) StandAt(end);

        if (seatIdleStateName == "") Owner.Active = false;
        else if (ridesStanding) danceAnimator.CrossFade(idleStateName, tweenTime);
        else PlaySeated(tweenTime);
    }

    private void ArriveAtKerb(SceneObject spot, float tweenTime)
    {
        if (tweenTime <= 0)
        {
            StandAt(spot);
        }
        else
        {
            Owner.TweenEuler(spot.Euler, tweenTime);
            Owner.TweenPosition(GetGroundPosition(spot.Position), tweenTime);
        }

        danceAnimator.Play(idleStateName);
        CallAfter(SettleDelay, () => Settle(spot), Clock.Real);
    }

    private void Settle(SceneObject spot)
    {
        if (!spot.Exists() || InActionState()) return;

        SetIdleState(spot);
        if (idle_State == IdleState.idleStand) Owner.Position = GetGroundPosition(Owner.Position);
    }
}
