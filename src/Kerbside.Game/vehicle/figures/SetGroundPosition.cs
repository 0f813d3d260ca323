namespace Kerbside.Game.Vehicle;

/// <summary>Finds the surface under a point, and can stand its own object on it.</summary>
public sealed class SetGroundPosition : Component
{
    /// <summary>
    /// A trigger with this in its name can be stood on: a bus's floor has to carry people without bumping the road.
    /// </summary>
    public const string GroundName = "Ground";

    public LayerMask groundLayer;

    /// <summary>Metres searched above and below.</summary>
    public int groundDetectOffset = 1;

    public float upOffset = 0.05f;
    public bool setTOGroundInAwake;
    public bool setTOGroundStart;

    /// <summary>Real seconds.</summary>
    public float delayTime;

    public Vector3 groundPosiiton;

    /// <summary>
    /// The highest surface within the offset above or below the source; without one, the point that far below.
    /// </summary>
    public static Vector3 GetGroundPosition(Vector3 sourcePosition, float detectOffset, LayerMask layerMask)
    {
        var reach = Vector3.Up * detectOffset;
        var ground = sourcePosition - reach;
        foreach (var hit in Rays.CastAll(sourcePosition + reach, Vector3.Down, 2 * detectOffset, layerMask, triggers: true))
        {
            var bears = !hit.Collider.IsTrigger || hit.Collider.Owner.Name.Contains(GroundName, StringComparison.Ordinal);
            if (bears && hit.Point.Y > ground.Y) ground = hit.Point;
        }

        return ground;
    }

    public Vector3 GetGroundPosition(Vector3 sourcePosition) => GetGroundPosition(sourcePosition, groundDetectOffset, groundLayer);

    public void SetTOGround()
    {
        if (delayTime > 0) CallAfter(delayTime, SetToGroundPosiiton, Clock.Real);
        else SetToGroundPosiiton();
    }

    protected override void OnCreate()
    {
        if (setTOGroundInAwake) SetTOGround();
    }

    protected override void OnStart()
    {
        if (setTOGroundStart) SetTOGround();
    }

    private void SetToGroundPosiiton()
    {
        // Or the object would find its own colliders.
        Owner.Active = false;
        groundPosiiton = GetGroundPosition(Owner.Position);
        Owner.Position = groundPosiiton + Vector3.Up * upOffset;
        Owner.Active = true;
    }
}
