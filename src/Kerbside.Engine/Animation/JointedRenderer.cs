namespace Kerbside.Engine.Animation;

/// <summary>The run of a mesh's vertices that one joint carries.</summary>
public readonly record struct JointPiece(int FirstVertex, int VertexCount);

/// <summary>
/// Draws a figure of rigid pieces in one go, by posing a copy of its mesh. The copy is touched only while the figure is
/// in view, and only where a joint has moved against this object, so someone who sits still in a moving bus costs nothing.
/// </summary>
public sealed class JointedRenderer : Visual
{
    private Mesh? posed;
    private Matrix4x4[] poses = [];
    private int[] parents = [];

    /// <summary>Each piece is modelled in its own joint's space.</summary>
    public Mesh Mesh { get; set; } = null!;

    public Material Material { get; set; } = null!;

    /// <summary>Each is a child of this object or of a joint listed before it.</summary>
    public SceneObject[] Joints { get; set; } = [];

    /// <summary>One for each joint.</summary>
    public JointPiece[] Pieces { get; set; } = [];

    /// <summary>A box in this object's space that no posture leaves.</summary>
    public Bounds Reach { get; set; }

    /// <summary>Not drawn when farther from the camera than this, in metres.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>The figure as it stands now, in this object's space.</summary>
    public Mesh Pose()
    {
        if (posed is null)
        {
            (posed, poses) = (Mesh.Copy(), new Matrix4x4[Joints.Length]);
            parents = [.. Joints.Select(joint => Array.IndexOf(Joints, joint.Parent))];
        }

        var changed = false;
        for (var i = 0; i < Joints.Length; i++)
        {
            var pose = Matrix4x4.FromPose(Joints[i].LocalPosition, Joints[i].LocalRotation, Joints[i].LocalScale);
            if (parents[i] >= 0) pose *= poses[parents[i]];
            if (pose == poses[i]) continue;

            (poses[i], changed) = (pose, true);
            Place(Pieces[i], pose, posed.Vertices);
        }

        if (changed) posed.MarkChanged();
        return posed;
    }

    internal override void AddTo(View view)
    {
        var bounds = Reach.Transformed(Owner.ToWorld);
        if (view.DistanceTo(bounds) > DrawDistance) return;

        var (seen, casts) = (view.Sees(bounds), view.IsInShadowRange(bounds));
        if (!seen && !casts) return;

        var item = new DrawItem(Pose(), Mesh.Parts[0], Material, Owner.ToWorld, bounds);
        if (seen) view.Add(item);
        if (casts) view.AddCaster(item);
    }

    private void Place(JointPiece piece, in Matrix4x4 pose, Vertex[] target)
    {
        var source = Mesh.Vertices;
        for (var i = piece.FirstVertex; i < piece.FirstVertex + piece.VertexCount; i++)
        {
            target[i].Position = Vector3.Transform(source[i].Position, pose);
            target[i].Normal = Vector3.TransformNormal(source[i].Normal, pose);
        }
    }
}
