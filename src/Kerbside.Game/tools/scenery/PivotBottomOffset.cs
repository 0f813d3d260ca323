/*
 * CaculateOffset fills lowest and offset, and the move methods pass them to a TransformAdjust, so
 * it must run first.
 */
namespace Kerbside.Game.Tools;

/// <summary>Measures the bottom of its object's mesh, and lifts the object by it.</summary>
public sealed class PivotBottomOffset : Component
{
    public float offset;

    /// <summary>In the mesh's own space.</summary>
    public float lowest;

    public void CaculateOffset()
    {
        // Without a mesh or vertices the earlier measurements stay.
        if (Get<MeshRenderer>()?.Mesh is not { Vertices: [_, ..] vertices }) return;

        lowest = vertices.Min(vertex => vertex.Position.Y);
        offset = Owner.Position.Y - lowest;
    }

    public void MoveTargetOffset(float value)
    {
        var adjust = Owner.GetOrAdd<TransformAdjust>();
        (adjust.targetSpace, adjust.targetProperties) = (TransformAdjustSpace.World, TransformProperties.Position);
        (adjust.targetCaculation, adjust.adjustValue) = (TransformAdjustCalculation.Addition, Vector3.Up * value);
        adjust.Adjust();
    }

    public void MoveOffset() => MoveTargetOffset(offset);

    public void MoveLower() => MoveTargetOffset(lowest);

    /// <summary>
    /// At height 3 with lowest -0.5 the move is -2.5, which leaves an unscaled, upright mesh's
    /// bottom at 0.
    /// </summary>
    public void SetGroudPosition() => MoveTargetOffset(-Owner.Position.Y - lowest);
}
