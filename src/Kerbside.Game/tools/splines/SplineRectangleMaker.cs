/*
 * Builds one tube of six-vertex sections, or two when hollow, and closes the ends if asked.
 * UpdateMesh goes through Rebuild to Build, which makes the outer tube, then the inner one, then
 * the caps, and computes the normals last. CreateRectangleMesh places a section at each control
 * point, with SideAt giving its width direction, and joins it to the one behind. Vertex order
 * matters throughout, because faces, caps and texture find a vertex by its place in the section.
 */
namespace Kerbside.Game.Tools;

/// <summary>Sweeps a rectangle along the control points: a beam or, when hollow, a tunnel.</summary>
public sealed partial class SplineRectangleMaker : SplineMeshMaker
{
    /// <summary>
    /// Ring, DistancesAcross and the index tables in Caps are all written for this number, so they
    /// must change together.
    /// </summary>
    private const int RingSize = 6;

    /// <summary>How many times wider a section may grow in a bend; a reversal would make it endless.</summary>
    private const float LongestMiter = 4;

    /// <summary>Which two sides of the section have a vertex at their middle, where the texture is mirrored.</summary>
    public enum MirrorDirection { Horizontal, Vertical }

    public Vector2 rectangeSize = Vector2.One;

    /// <summary>The opening as a share of the width and height; zero is solid.</summary>
    public Vector2 hollowShapePercent;

    public bool capFlag;
    public MirrorDirection mirrorDirection;
    public SectionVerticeUvMode uvMode = SectionVerticeUvMode.ControlPointPosition;

    private bool IsHollow => hollowShapePercent != Vector2.Zero;

    /// <summary>The section's vertices as (right, up), each from -1 to 1.</summary>
    private Vector2[] Ring => mirrorDirection == MirrorDirection.Horizontal
        ? [new(-1, 1), new(0, 1), new(1, 1), new(1, -1), new(0, -1), new(-1, -1)]
        : [new(-1, 1), new(1, 1), new(1, 0), new(1, -1), new(-1, -1), new(-1, 0)];

    public static Mesh? CombineMesh(params IReadOnlyList<Mesh?>? meshList)
    {
        if (meshList is not { Count: > 0 }) return null;

        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (var mesh in meshList.OfType<Mesh>())
        {
            // Must come before the vertices are added, as their count is the offset: after a first
            // mesh of 12 vertices, index 0 becomes 12.
            indices.AddRange(mesh.Indices.Select(index => index + vertices.Count));
            vertices.AddRange(mesh.Vertices);
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    public override void UpdateMesh() => Rebuild(2, NeedsTwoPoints, _ => Build());

    /// <summary>One tube, with its section scaled by <paramref name="percentValue"/>.</summary>
    public Mesh CreateRectangleMesh(int eachSectionVertiesCount, Vector2 percentValue, NormalDirection targetNormalDiretion)
    {
        // Needs targetSpline to be set, which Rebuild has checked on the way here, and
        // eachSectionVertiesCount to equal the six vertices of the ring.
        var (spline, ring, half) = (targetSpline!, Ring, rectangeSize * percentValue / 2);
        var (vertices, front) = (new List<Vertex>(), new List<int>());
        for (var section = 0; section < spline.Points.Count + (spline.IsClosed ? 1 : 0); section++)
        {
            var point = spline.Points[section % spline.Points.Count].Owner;
            var (side, up) = (SideAt(spline, section) * half.X, GetLocalDirection(spline, point.Up) * half.Y);
            vertices.AddRange(ring.Select(corner =>
                MakeVertex(GetPosition(spline, point) + side * corner.X + up * corner.Y, default)));
            for (var j = 0; section > 0 && j < eachSectionVertiesCount; j++)
            {
                // For section 1 and j = 5, b is 11 and bNext wraps round to 6, which gives the
                // triangles 5 11 6 and 5 6 0.
                var (b, bNext) = (section * eachSectionVertiesCount + j,
                    section * eachSectionVertiesCount + (j + 1) % eachSectionVertiesCount);
                front.AddRange([b - eachSectionVertiesCount, b, bNext, b - eachSectionVertiesCount,
                    bNext, bNext - eachSectionVertiesCount]);
            }
        }

        var mesh = new Mesh([.. vertices], Faces(front, targetNormalDiretion));
        UpdateMeshUv(mesh, eachSectionVertiesCount);
        return mesh;
    }

    private Mesh Build()
    {
        var mesh = CreateRectangleMesh(RingSize, Vector2.One, normalDirection);
        if (IsHollow)
        {
            // The inner tube is seen from within, so Front and Back change places: 1 ^ 3 is 2.
            var inward = normalDirection is NormalDirection.Front or NormalDirection.Back
                ? normalDirection ^ NormalDirection.Both
                : NormalDirection.Both;
            // The outer tube goes first, because Caps takes the inner one to start at half the
            // vertices.
            mesh = CombineMesh(mesh, CreateRectangleMesh(RingSize, hollowShapePercent, inward))!;
        }

        if (capFlag) mesh = new Mesh(mesh.Vertices, [.. mesh.Indices, .. Caps(mesh.Vertices.Length)]);
        // MakeVertex gives a plain upward normal, so the real ones are worked out here, once the
        // caps are in.
        mesh.RecalculateNormals();
        return mesh;
    }

    /// <summary>
    /// The section's right-hand direction in the spline's space, lengthened in a bend so that the walls keep their
    /// thickness.
    /// </summary>
    private Vector3 SideAt(Spline spline, int section)
    {
        var count = spline.Points.Count;
        if (pointDirectionType == PointDirectionType.PointDirection)
            return GetLocalDirection(spline, spline.Points[section % count].Owner.Right);

        // The right of the segment that starts at this point, or zero where an open spline has no
        // such segment.
        Vector3 RightOf(int from) => from < 0 && !spline.IsClosed || from >= count - 1 && !spline.IsClosed
            ? Vector3.Zero
            : Vector3.Cross(Vector3.Up, (PointAt(from + 1) - PointAt(from)).Flat.Normalized);
        Vector3 PointAt(int index) => GetPosition(spline, spline.Points[Scalar.Wrap(index, count)].Owner);

        var (before, after) = (RightOf(section - 1), RightOf(section));
        // The last section of an open spline has no segment after it and uses the one before.
        var own = after == Vector3.Zero ? before : after;
        if (own == Vector3.Zero) return GetLocalDirection(spline, worldRightDirection);

        var mitred = (before + after).Normalized;
        // In a right-angled bend the dot product is about 0.707, so the side grows to about 1.414.
        // The floor of 1/4 holds the growth to four times.
        return mitred == Vector3.Zero ? own : mitred / Math.Max(Vector3.Dot(mitred, own), 1 / LongestMiter);
    }

    private IEnumerable<int> Caps(int vertexCount)
    {
        // When hollow, this is the index of the inner tube's first vertex.
        var l = vertexCount / 2;
        int[] start = (IsHollow, mirrorDirection) switch
        {
            (false, _) => [0, 1, 5, 1, 4, 5, 1, 3, 4, 1, 2, 3],
            (_, MirrorDirection.Horizontal) =>
            [
                0, 1, l, 1, l + 1, l, 1, l + 2, l + 1, 2, l + 2, 1, 2, l + 3, l + 2, 3, l + 3, 2,
                3, 4, l + 3, 4, l + 4, l + 3, 4, l + 5, l + 4, 5, l + 5, 4, 5, 0, l + 5, 0, l, l + 5,
            ],
            _ =>
            [
                4, 5, l + 4, l + 5, l + 4, 5, l, l + 5, 5, 5, 0, l, 0, l + 1, l, 0, 1, l + 1,
                1, 2, l + 1, 2, l + 2, l + 1, 2, l + 3, l + 2, 2, 3, l + 3, 3, 4, l + 3, 4, l + 4, l + 3,
            ],
        };
        // Three hollow sections make 36 vertices and l = 18, so the offset is 12, which moves
        // outer and inner indices alike to their last section. The far cap faces the other way,
        // hence TurnedOver.
        var toLastSection = (IsHollow ? l : vertexCount) - RingSize;
        return Faces([.. start, .. TurnedOver(start).Select(index => index + toLastSection)], normalDirection);
    }
}
