namespace Kerbside.Game.Vehicle;

/// <summary>Keeps a part, such as a piston or a pointer, aimed at a target.</summary>
public sealed class AxisForward : Component
{
    public SceneObject? targetTransform;

    /// <summary>Degrees about its own z axis.</summary>
    public float rotationAdjust;

    private string TargetName => Owner.Name + "Target";

    public void AutoFindTarget() => targetTransform = Owner.Child(TargetName) ?? Owner.Parent?.Child(TargetName);

    public void RenameTarget() => targetTransform.IfExists()?.Name = TargetName;

    protected override void OnFrame()
    {
        if (!targetTransform.Exists()) return;

        Owner.LookAt(targetTransform.Position, Owner.Root.Up);
        Owner.Rotate(new Vector3(0, 0, rotationAdjust));
    }
}
