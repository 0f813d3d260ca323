namespace Kerbside.Game.Vehicle;

/// <summary>Once enabled, brings one limb to a target over half a second and keeps it there.</summary>
public sealed class SetIKPosition : Component, IIkPass
{
    private const float WeightPerSecond = 2;

    public SceneObject? target;
    public Animator animator = null!;
    public IkGoal type;

    /// <summary>In the target's space.</summary>
    public Vector3 offset;

    public float weight;
    public Vector3 pos;

    public void OnIkPass()
    {
        if (!target.Exists()) return;

        pos = target.PointToWorld(offset);
        weight = Scalar.MoveTowards(weight, 1, WeightPerSecond * Time.Delta);
        var limb = animator.LimbOf(type);
        (limb.Position, limb.PositionWeight, limb.Rotation) = (pos, weight, target.Rotation);
    }

    protected override void OnEnable() => weight = 0;
}
