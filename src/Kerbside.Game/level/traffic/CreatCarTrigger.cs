namespace Kerbside.Game.Level;

/// <summary>
/// A spawn point on a lane. It asks for a car when the player's area reaches it, unless something stands in it.
/// </summary>
public sealed class CreatCarTrigger : Component, ITriggerListener
{
    public EasyTrafficSystem? rootSystem;

    /// <summary>Where a car made here drives first.</summary>
    public SplinePoint? target;

    public List<SceneObject> occupyCars = [];

    private SceneObject? marker;

    /// <summary>The player stands here. The city outlives the player's vehicle, which leaves without an exit.</summary>
    public bool hadCar => marker.Exists();

    public void GetTarget(Spline spline, float fraction) =>
        target = spline.Points.FirstOrDefault(point => point.Fraction >= fraction) ?? target;

    public void OnTriggerEnter(Collider other)
    {
        var visitor = other.Owner;
        if (visitor.Layer == Layers.NpcCar && !occupyCars.Contains(visitor)) occupyCars.Add(visitor);

        if (other.IsParkCube())
        {
            marker = visitor;
            var againstTheLane = Owner.DirectionToLocal(visitor.Forward).Z <= 0;
            var facing = Owner.Rotation * Quaternion.FromYaw(againstTheLane ? 180 : 0);
            rootSystem.IfExists()?.FreashPoint(Owner.Position, facing.ToEuler());
        }
        else if (visitor.Name == EasyTrafficSystem.AreaName)
        {
            occupyCars.RemoveAll(static car => !car.Exists());
            if (occupyCars.Count == 0 && !hadCar) rootSystem.IfExists()?.CreatCar(this);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        occupyCars.Remove(other.Owner);
        if (other.IsParkCube()) marker = null;
    }
}
