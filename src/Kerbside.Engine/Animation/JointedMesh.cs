namespace Kerbside.Engine.Animation;

/// <summary>The run of a mesh's vertices that one joint carries.</summary>
public readonly record struct JointPiece(int FirstVertex, int VertexCount);

/// <summary>A figure of rigid pieces, one for each joint and modelled in that joint's space.</summary>
[Shared]
public sealed record JointedMesh(Mesh Mesh, JointPiece[] Pieces);

/// <summary>
/// A copy of a <see cref="JointedMesh"/> that follows some joints. Only the pieces that moved are placed again.
/// </summary>
internal sealed class PosedMesh(JointedMesh shape, SceneObject[] joints)
{
    private readonly Mesh posed = shape.Mesh.Copy();
    private readonly Matrix4x4[] poses = new Matrix4x4[joints.Length];
    private readonly int[] parents = [.. joints.Select(joint => Array.IndexOf(joints, joint.Parent))];

    /// <summary>The figure as it stands now, somewhere within <paramref name="reach"/>.</summary>
    public Mesh Follow(Bounds reach)
    {
        var changed = false;
        for (var i = 0; i < joints.Length; i++)
        {
            var pose = Matrix4x4.FromPose(joints[i].LocalPosition, joints[i].LocalRotation, joints[i].LocalScale);
            if (parents[i] >= 0) pose *= poses[parents[i]];
            if (pose == poses[i]) continue;

            (poses[i], changed) = (pose, true);
            Place(shape.Pieces[i], pose);
        }

        if (changed) posed.MarkChanged(reach);
        return posed;
    }

    private void Place(JointPiece piece, in Matrix4x4 pose)
    {
        var (source, target) = (shape.Mesh.Vertices, posed.Vertices);
        for (var i = piece.FirstVertex; i < piece.FirstVertex + piece.VertexCount; i++)
        {
            target[i].Position = Vector3.Transform(source[i].Position, pose);
            target[i].Normal = Vector3.TransformNormal(source[i].Normal, pose);
        }
    }
}
