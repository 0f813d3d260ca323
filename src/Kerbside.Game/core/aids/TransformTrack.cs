/*
 * Runs two independent copies each frame, one for position and one for rotation, and each has its
 * own source, receiver, flag and choice of space. A copy is skipped while its source or receiver
 * is missing. The values written are also kept for others to read.
 */
namespace Kerbside.Game.Core;

/// <summary>
/// Copies one object's position or rotation to another, axis by axis: a flag of 0 pins an axis and -1 mirrors it.
/// </summary>
public sealed class TransformTrack : Component
{
    public SceneObject? targetTrackPositionTransform;
    public SceneObject? currentPositionTransform;
    /// <summary>
    /// Multiplied into the source per axis: a source at (4, 5, 6) with the flag (1, 0, -1) gives
    /// (4, 0, -6). A pinned axis thus goes to 0, not to the receiver's earlier value.
    /// </summary>
    public Vector3 trackPositionFlag = Vector3.One;
    public bool trackPositionUseLocalSpace;
    public SceneObject? targetTrackRotationTransform;
    public SceneObject? currentRotationTransform;
    public Vector3 trackRotationFlag = Vector3.One;
    public bool trackRotationUseLocalSpace;

    public Vector3 targetPositionValue { get; private set; }

    public Vector3 targetRotaitionValue { get; private set; }

    /// <summary>
    /// Makes the owner the receiver of both copies; the sources stay as they are.
    /// </summary>
    public void Reset() => currentPositionTransform = currentRotationTransform = Owner;

    protected override void OnFrame()
    {
        if (targetTrackPositionTransform.Exists() && currentPositionTransform.Exists())
            TrackPosition(targetTrackPositionTransform, currentPositionTransform);
        if (targetTrackRotationTransform.Exists() && currentRotationTransform.Exists())
            TrackRotation(targetTrackRotationTransform, currentRotationTransform);
    }

    private void TrackPosition(SceneObject target, SceneObject current)
    {
        if (trackPositionUseLocalSpace) current.LocalPosition = targetPositionValue = target.LocalPosition * trackPositionFlag;
        else current.Position = targetPositionValue = target.Position * trackPositionFlag;
    }

    private void TrackRotation(SceneObject target, SceneObject current)
    {
        if (trackRotationUseLocalSpace) current.LocalEuler = targetRotaitionValue = target.LocalEuler * trackRotationFlag;
        else current.Euler = targetRotaitionValue = target.Euler * trackRotationFlag;
    }
}
