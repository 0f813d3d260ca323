namespace Kerbside.Game.Level;

/// <summary>Keeps a label or a pin upright on a map marker that turns.</summary>
public sealed class StayUpright : Component
{
    protected override void OnLateFrame() => Owner.Rotation = Quaternion.Identity;
}
