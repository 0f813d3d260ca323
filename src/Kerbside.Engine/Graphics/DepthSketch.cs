using System.Runtime.Intrinsics;

namespace Kerbside.Engine.Graphics;

/// <summary>
/// A coarse picture of how far off the view is certainly blocked, drawn from the <see cref="Occluder"/> boxes: a cell
/// holds one over the greatest depth at which some box covers the whole of it, which spares a division a cell. A box
/// that lies behind that depth in every cell it spans is hidden. Made fresh each frame, on the main thread, without
/// garbage.
/// </summary>
internal sealed class DepthSketch
{
    public const int Width = 128, Height = 72;

    /// <summary>Boxes farther than this, in metres, are not drawn: they seldom hide much, and each costs time.</summary>
    private const float Reach = 220;

    // Corner indices of a box's six faces, -z, +z, -y, +y, -x, +x, with the corners' x, y and z as bits.
    private static readonly int[] Corners = [0, 1, 3, 2, 4, 6, 7, 5, 0, 4, 5, 1, 2, 3, 7, 6, 0, 2, 6, 4, 1, 5, 7, 3];

    private static readonly Bounds UnitBox = new(new Vector3(-0.5f), new Vector3(0.5f));

    private readonly float[] depth = new float[Width * Height];
    private readonly Vector4[] corners = new Vector4[8];
    private Placed[] boxes = new Placed[256];
    private float[] distances = new float[256];
    private Matrix4x4 toClip;
    private Vector3 eye;
    private float near;

    // One over the nearest depth in the picture: nothing nearer than that can be hidden.
    private float inverseNearest;

    /// <summary>Whether anything was drawn, so that tests against it are worth making.</summary>
    public bool IsEmpty { get; private set; } = true;

    public void Clear() => IsEmpty = true;

    /// <summary>Draws the boxes of the occluders on the layers that the view sees, which alone may hide its things.</summary>
    public void Draw(Matrix4x4 toClip, float near, Vector3 eye, in Frustum frustum, List<Occluder> occluders, LayerMask layers)
    {
        (this.toClip, this.near, this.eye, inverseNearest, IsEmpty) = (toClip, near, eye, 0, true);
        Array.Fill(depth, 0f);
        var count = 0;
        foreach (var occluder in occluders)
        {
            if (!layers.Contains(occluder.Owner.Layer)) continue;

            foreach (ref readonly var box in occluder.InWorld.AsSpan())
            {
                var distance = Vector3.DistanceSquared(box.Bounds.ClosestPoint(eye), eye);
                if (distance > Reach * Reach || !frustum.Touches(box.Bounds)) continue;

                if (Vector3.LessThanOrEqualAll(Vector3.Abs(Vector3.Transform(eye, box.ToLocal)), new Vector3(0.5f))) continue;

                if (count == boxes.Length)
                {
                    Array.Resize(ref boxes, 2 * count);
                    Array.Resize(ref distances, 2 * count);
                }

                (boxes[count], distances[count]) = (box, distance);
                count++;
            }
        }

        // Nearest first, so that a box which those before it already hide can be passed over: drawing it would raise
        // no cell.
        Array.Sort(distances, boxes, 0, count);
        for (var i = 0; i < count; i++)
        {
            if (!Hides(boxes[i].Bounds)) DrawBox(boxes[i].ToWorld * toClip);
        }
    }

    /// <summary>Whether the box, in the world, lies wholly behind what is drawn.</summary>
    public bool Hides(in Bounds box)
    {
        // A depth is never more than the distance, so this spares most near things the projection.
        if (IsEmpty || Vector3.DistanceSquared(box.ClosestPoint(eye), eye) * inverseNearest * inverseNearest < 1) return false;

        // The projection is linear before the division, so the corners are the lowest one plus steps along the axes.
        var size = box.Size;
        var (lowest, alongX, alongY, alongZ) = (Vector4.Transform(new Vector4(box.Min, 1), toClip),
            new Vector4(toClip.M11, toClip.M12, toClip.M13, toClip.M14) * size.X,
            new Vector4(toClip.M21, toClip.M22, toClip.M23, toClip.M24) * size.Y,
            new Vector4(toClip.M31, toClip.M32, toClip.M33, toClip.M34) * size.Z);
        // The nearest corner's depth, summed as the loop below would: a box that reaches behind the near plane, or
        // nearer than anything drawn, is not hidden, and need not be projected to know.
        var least = lowest.W + Math.Min(alongX.W, 0) + Math.Min(alongY.W, 0) + Math.Min(alongZ.W, 0);
        if (least < near || 1 / least > inverseNearest) return false;

        var (low, high, nearest) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), float.MaxValue);
        for (var i = 0; i < 8; i++)
        {
            var clip = lowest;
            if ((i & 1) != 0) clip += alongX;
            if ((i & 2) != 0) clip += alongY;
            if ((i & 4) != 0) clip += alongZ;
            if (clip.W < near) return false;

            var onScreen = new Vector2(clip.X, clip.Y) * (1 / clip.W);
            (low, high, nearest) = (Vector2.Min(low, onScreen), Vector2.Max(high, onScreen), Math.Min(nearest, clip.W));
        }

        var beyond = 1 / nearest;
        if (beyond > inverseNearest) return false;

        var (left, bottom) = ToPixels(new Vector4(low, 0, 1));
        var (right, top) = ToPixels(new Vector4(high, 0, 1));
        var (x0, x1) = (Math.Max((int)MathF.Floor(left), 0), Math.Min((int)MathF.Ceiling(right), Width));
        var (y0, y1) = (Math.Max((int)MathF.Floor(bottom), 0), Math.Min((int)MathF.Ceiling(top), Height));
        if (x0 >= x1 || y0 >= y1) return false;

        for (var y = y0; y < y1; y++)
        {
            if (Below(depth.AsSpan(y * Width + x0, x1 - x0), beyond)) return false;
        }

        return true;
    }

    /// <summary>Whether any cell of the row holds less than <paramref name="depth"/>, eight cells at a time.</summary>
    private static bool Below(ReadOnlySpan<float> row, float depth)
    {
        var i = 0;
        if (Vector256.IsHardwareAccelerated)
        {
            var least = Vector256.Create(depth);
            for (; i + Vector256<float>.Count <= row.Length; i += Vector256<float>.Count)
            {
                if (Vector256.LessThanAny(Vector256.Create(row[i..]), least)) return true;
            }
        }

        for (; i < row.Length; i++)
        {
            if (row[i] < depth) return true;
        }

        return false;
    }

    private static (float X, float Y) ToPixels(Vector4 clip) =>
        ((clip.X / clip.W + 1) * Width / 2, (clip.Y / clip.W + 1) * Height / 2);

    private void DrawBox(in Matrix4x4 toClip)
    {
        for (var i = 0; i < 8; i++) corners[i] = Vector4.Transform(new Vector4(UnitBox.Corner(i), 1), toClip);

        // The far faces too: one covers the cells along the seam between two near ones, which neither covers whole.
        for (var face = 0; face < Corners.Length; face += 4) DrawFace(face);
    }

    /// <summary>
    /// Writes the face's farthest depth over each cell that it covers entirely. A face that reaches behind the eye is
    /// left out, which only hides less.
    /// </summary>
    private void DrawFace(int face)
    {
        Span<Vector2> points = stackalloc Vector2[4];
        Span<float> inverse = stackalloc float[4];
        for (var i = 0; i < 4; i++)
        {
            var clip = corners[Corners[face + i]];
            if (clip.W < near) return;
            var (x, y) = ToPixels(clip);
            (points[i], inverse[i]) = (new Vector2(x, y), 1 / clip.W);
        }

        // Both windings are drawn, as the boxes may be mirrored: a face is convex either way.
        var area = Cross(points[1] - points[0], points[2] - points[0]) + Cross(points[2] - points[0], points[3] - points[0]);
        if (MathF.Abs(area) < 1e-3f) return;
        var sense = MathF.Sign(area);

        // 1/w is affine over the screen for a flat face.
        var (a, b, c, ib, ic) = (points[0], points[1], points[2], inverse[1], inverse[2]);
        if (MathF.Abs(Cross(b - a, c - a)) < 1e-6f) (b, c, ib, ic) = (points[2], points[3], inverse[2], inverse[3]);
        var det = Cross(b - a, c - a);
        if (MathF.Abs(det) < 1e-6f) return;
        var perX = ((ib - inverse[0]) * (c.Y - a.Y) - (ic - inverse[0]) * (b.Y - a.Y)) / det;
        var perY = ((ic - inverse[0]) * (b.X - a.X) - (ib - inverse[0]) * (c.X - a.X)) / det;

        var (low, high) = (Vector2.Min(Vector2.Min(points[0], points[1]), Vector2.Min(points[2], points[3])),
            Vector2.Max(Vector2.Max(points[0], points[1]), Vector2.Max(points[2], points[3])));
        var (x0, x1) = (Math.Max((int)MathF.Floor(low.X), 0), Math.Min((int)MathF.Ceiling(high.X), Width));
        var (y0, y1) = (Math.Max((int)MathF.Floor(low.Y), 0), Math.Min((int)MathF.Ceiling(high.Y), Height));
        var slack = (MathF.Abs(perX) + MathF.Abs(perY)) / 2;
        var (atFirst, nearest) = (inverse[0], inverseNearest);

        // Eight cells at a time, each summed in the same order as one alone; the greatest is found once per face.
        var (steps, most) = (Vector256.Create(0f, 1, 2, 3, 4, 5, 6, 7), Vector256.Create(nearest));
        var (half, left, first, across, less) = (Vector256.Create(0.5f), Vector256.Create(a.X), Vector256.Create(atFirst),
            Vector256.Create(perX), Vector256.Create(slack));
        for (var y = y0; y < y1; y++)
        {
            var (from, last) = Covered(points, y + 0.5f, sense, x0, x1 - 1);
            if (from > last) continue;

            var row = depth.AsSpan(y * Width, Width);
            var down = perY * (y + 0.5f - a.Y);
            var x = from;
            if (Vector256.IsHardwareAccelerated && last + 1 - x >= Vector256<float>.Count)
            {
                var downs = Vector256.Create(down);
                for (; x + Vector256<float>.Count <= last + 1; x += Vector256<float>.Count)
                {
                    var middles = Vector256.Create((float)x) + steps + half - left;
                    var raised = Vector256.Max(Vector256.Create(row[x..]), first + across * middles + downs - less);
                    raised.CopyTo(row[x..]);
                    most = Vector256.Max(most, raised);
                }
            }

            for (; x <= last; x++)
            {
                var farthest = atFirst + perX * (x + 0.5f - a.X) + down - slack;
                nearest = Math.Max(nearest, row[x] = Math.Max(row[x], farthest));
            }

            IsEmpty = false;
        }

        for (var lane = 0; lane < Vector256<float>.Count; lane++) nearest = Math.Max(nearest, most[lane]);
        inverseNearest = nearest;
    }

    /// <summary>
    /// The cells of a row, from <paramref name="first"/> to <paramref name="last"/> at most, that lie whole inside the
    /// convex face: along a row, each edge keeps a cell inside on one side of a point.
    /// </summary>
    private static (int First, int Last) Covered(ReadOnlySpan<Vector2> points, float middle, float sense, int first, int last)
    {
        for (int i = 0, previous = 3; i < 4 && first <= last; previous = i++)
        {
            var edge = points[i] - points[previous];
            var (start, slope) = (sense * (edge.X * (middle - points[previous].Y) + edge.Y * points[previous].X)
                - (MathF.Abs(edge.X) + MathF.Abs(edge.Y)) / 2, -sense * edge.Y);

            // Inside where start + slope * (x + 0.5) >= 0.
            if (slope > 0) first = Math.Max(first, (int)MathF.Ceiling(-start / slope - 0.5f));
            else if (slope < 0) last = Math.Min(last, (int)MathF.Floor(-start / slope - 0.5f));
            else if (start < 0) return (0, -1);
        }

        return (first, last);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
