namespace Kerbside.Game.Economy;

/// <summary>Carries its object along a path without turning it.</summary>
public sealed class FlyFollowSpline : Component
{
    public enum UpdateMoment { Frame, LateFrame, PhysicsStep }

    private const float TheEnd = 0.99f;

    public Spline? Spline;

    /// <summary>Units of the path a second of game time.</summary>
    public float Speed = 1;

    /// <summary>Where on the path a flight starts, 0 to 1.</summary>
    public float InitialF;

    public SplineEnd Clamping;
    public bool Forward = true;
    public UpdateMoment UpdateIn;

    /// <summary>The path's points are in its object's space, not the world's.</summary>
    public bool needTransformPointFlag = true;

    public Signal overEvents = new();

    /// <summary>Where on the path it is, 0 to 1.</summary>
    public float TF { get; set; }

    public int Dir { get => Forward ? 1 : -1; set => Forward = value >= 0; }

    public bool isMoving { get; private set; }

    public void StartMove()
    {
        (TF, Speed, isMoving) = (InitialF, MathF.Abs(Speed), true);
        if (Spline.Exists()) Place(Spline);
    }

    public void ReStart() => StartMove();

    public void MoveOver()
    {
        isMoving = false;
        overEvents.Raise();
    }

    protected override void OnStart() => StartMove();

    protected override void OnFrame() => MoveAt(UpdateMoment.Frame);

    protected override void OnLateFrame() => MoveAt(UpdateMoment.LateFrame);

    protected override void OnPhysicsStep() => MoveAt(UpdateMoment.PhysicsStep);

    private void MoveAt(UpdateMoment moment)
    {
        if (moment != UpdateIn || !isMoving || !Spline.Exists()) return;

        var direction = Dir;
        TF = Spline.Advance(TF, Speed * Time.Delta, ref direction, Clamping);
        Dir = direction;
        Place(Spline);
        if (TF >= TheEnd) MoveOver();
    }

    private void Place(Spline path) => Owner.Position = needTransformPointFlag ? path.PositionAt(TF) : path.LocalPositionAt(TF);
}
