namespace Kerbside.Game.Ui;

/// <summary>A layout aid that moves its object and leaves the children where they are.</summary>
public sealed class AnchorLocalPosition : Component
{
    public Vector3 anchorValue = Vector3.One;

    /// <summary>The object's own local position when not set.</summary>
    public Vector3? targetPosition;

    /// <summary>Moves to the local position times <see cref="anchorValue"/>, axis by axis.</summary>
    public void SetToAnchorPositionWithoutChangeChildren()
    {
        targetPosition = Owner.LocalPosition * anchorValue;
        SetToTargetPositionWithoutChangeChildren();
    }

    public void SetToTargetPositionWithoutChangeChildren()
    {
        var before = Owner.Position;
        Owner.LocalPosition = targetPosition ?? Owner.LocalPosition;
        var moved = Owner.Position - before;
        foreach (var child in Owner.Children) child.Position -= moved;
    }
}
