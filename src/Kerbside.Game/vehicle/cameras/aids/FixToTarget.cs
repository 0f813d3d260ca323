namespace Kerbside.Game.Vehicle;

/// <summary>Keeps its object at another's position, facing the same way but upright.</summary>
public sealed class FixToTarget : Component
{
    public SceneObject? target;

    protected override void OnLateFrame()
    {
        if (target.Exists()) Owner.SetPose(target.Position, Quaternion.Looking(target.Forward));
    }
}
