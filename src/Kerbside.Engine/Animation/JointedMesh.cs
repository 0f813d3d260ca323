using System.Runtime.CompilerServices;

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
    /// <summary>
    /// The least that a joint's pose may stray before its piece is placed again. A rider pinned to a moving bus comes
    /// back a rounding error apart every frame, as the goals are reached in the world.
    /// </summary>
    private const float Stillness = 1e-4f;

    /// <summary>Each shape's normals as read from its vertices once, which spares unpacking them at every placing.</summary>
    private static readonly ConditionalWeakTable<JointedMesh, Vector3[]> Normals = [];

    private readonly Mesh posed = shape.Mesh.Copy();
    private readonly Vector3[] normals = Normals.GetValue(shape, static shape => Array.ConvertAll(shape.Mesh.Vertices, vertex => vertex.Normal));
    private readonly Matrix4x4[] poses = new Matrix4x4[joints.Length];
    private readonly int[] parents = [.. joints.Select(joint => Array.IndexOf(joints, joint.Parent))];
    private readonly Bounds[] pieceBounds = Array.ConvertAll(shape.Pieces, piece => BoundsOf(shape.Mesh, piece));

    /// <summary>Pieces whose pose has been worked out but which still stand where they were.</summary>
    private readonly bool[] unplaced = new bool[joints.Length];

    private bool anyUnplaced;

    /// <summary>
    /// Each joint's local pose when its pose was last worked out, and whether that pose is the one kept: a joint that
    /// has not moved since, under a parent that kept its pose, would come to the same again.
    /// </summary>
    private readonly (Vector3 Position, Quaternion Rotation, Vector3 Scale)[] locals = new (Vector3, Quaternion, Vector3)[joints.Length];

    private readonly bool[] kept = new bool[joints.Length];

    /// <summary>Which joints took a new pose in the latest <see cref="Reckon"/>.</summary>
    private readonly bool[] moved = new bool[joints.Length];

    /// <summary>The box round the figure as last followed, in the space of the joints' root.</summary>
    public Bounds Extent { get; private set; } = Bounds.Empty;

    /// <summary>
    /// The figure as it stands now, somewhere within <paramref name="reach"/>. A joint that has moved by less than
    /// <paramref name="slack"/> metres, which no one would see, keeps its piece where it was.
    /// </summary>
    public Mesh Follow(Bounds reach, float slack = 0)
    {
        Reckon(slack);
        return Place(reach);
    }

    /// <summary>
    /// Works out where each piece goes, and the <see cref="Extent"/>, without moving any: <see cref="Place"/> does that,
    /// then or in a later frame.
    /// </summary>
    public void Reckon(float slack = 0)
    {
        slack = Math.Max(slack, Stillness);
        var changed = false;
        for (var i = 0; i < joints.Length; i++)
        {
            moved[i] = false;
            var local = (joints[i].LocalPosition, joints[i].LocalRotation, joints[i].LocalScale);
            if (kept[i] && local == locals[i] && (parents[i] < 0 || !moved[parents[i]])) continue;

            var pose = Matrix4x4.FromPose(local.LocalPosition, local.LocalRotation, local.LocalScale);
            if (parents[i] >= 0) pose *= poses[parents[i]];
            locals[i] = local;
            kept[i] = pose == poses[i];
            if (IsNear(pose, poses[i], slack)) continue;

            (poses[i], unplaced[i], moved[i], kept[i], changed) = (pose, true, true, true, true);
        }

        if (!changed) return;

        anyUnplaced = true;
        var extent = Bounds.Empty;
        for (var i = 0; i < joints.Length; i++)
        {
            if (shape.Pieces[i].VertexCount > 0) extent = extent.Including(pieceBounds[i].Transformed(poses[i]));
        }

        Extent = extent;
    }

    /// <summary>Moves the pieces to where <see cref="Reckon"/> last put them; the figure stays within <paramref name="reach"/>.</summary>
    public Mesh Place(Bounds reach)
    {
        if (!anyUnplaced) return posed;

        for (var i = 0; i < joints.Length; i++)
        {
            if (!unplaced[i]) continue;

            Place(shape.Pieces[i], poses[i]);
            unplaced[i] = false;
        }

        anyUnplaced = false;
        posed.MarkChanged(reach);
        return posed;
    }

    /// <summary>
    /// Whether no point of a piece moves by more than <paramref name="slack"/> metres from one pose to the other. A
    /// piece reaches less than a metre from its joint, so a turn moves no point farther than its matrix changes.
    /// </summary>
    private static bool IsNear(in Matrix4x4 a, in Matrix4x4 b, float slack)
    {
        var most = Vector4.Max(
            Vector4.Max(Vector4.Abs(a.X - b.X), Vector4.Abs(a.Y - b.Y)), Vector4.Max(Vector4.Abs(a.Z - b.Z), Vector4.Abs(a.W - b.W)));
        return Math.Max(Math.Max(most.X, most.Y), Math.Max(most.Z, most.W)) < slack;
    }

    private static Bounds BoundsOf(Mesh mesh, JointPiece piece)
    {
        var bounds = Bounds.Empty;
        foreach (var vertex in mesh.Vertices.AsSpan(piece.FirstVertex, piece.VertexCount)) bounds = bounds.Including(vertex.Position);
        return bounds;
    }

    private void Place(JointPiece piece, in Matrix4x4 pose)
    {
        var (source, target) = (shape.Mesh.Vertices, posed.Vertices);
        for (var i = piece.FirstVertex; i < piece.FirstVertex + piece.VertexCount; i++)
        {
            target[i].Position = Vector3.Transform(source[i].Position, pose);
            target[i].Normal = Vector3.TransformNormal(normals[i], pose);
        }
    }
}
