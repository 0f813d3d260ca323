namespace Kerbside.Engine.Graphics;

/// <summary>
/// A coarse picture of how far off the view is certainly blocked, drawn from the <see cref="Occluder"/> boxes: a cell
/// holds the greatest depth at which some box covers the whole of it. A box that lies behind that depth in every cell
/// it spans is hidden. Made fresh each frame, on the main thread, without garbage.
/// </summary>
internal sealed class DepthSketch
{
    public const int Width = 128, Height = 72;

    /// <summary>Boxes farther than this, in metres, are not drawn: they seldom hide much, and each costs time.</summary>
    private const float Reach = 220;

    // Corner indices of a box's six faces, as bits: x, y, z.
    private static readonly int[] Faces = [0, 1, 3, 2, 4, 6, 7, 5, 0, 4, 5, 1, 2, 3, 7, 6, 0, 2, 6, 4, 1, 5, 7, 3];

    private readonly float[] depth = new float[Width * Height];
    private readonly Vector4[] corners = new Vector4[8];
    private Matrix4x4 toClip;
    private float near;

    /// <summary>Whether anything was drawn, so that tests against it are worth making.</summary>
    public bool IsEmpty { get; private set; } = true;

    public void Clear() => IsEmpty = true;

    public void Draw(Matrix4x4 toClip, float near, Vector3 eye, in Frustum frustum, List<Occluder> occluders)
    {
        (this.toClip, this.near, IsEmpty) = (toClip, near, true);
        Array.Fill(depth, float.PositiveInfinity);
        foreach (var occluder in occluders)
        {
            var toWorld = occluder.Owner.ToWorld;
            foreach (var box in occluder.Boxes)
            {
                var placed = box * toWorld;
                var centre = placed.Translation;
                if (Vector3.DistanceSquared(centre, eye) > Reach * Reach) continue;
                var bounds = Bounds.Around(Vector3.Zero, Vector3.One).Transformed(placed);
                if (!frustum.Touches(bounds) || bounds.Contains(eye)) continue;

                DrawBox(placed * toClip);
            }
        }
    }

    /// <summary>Whether the box, in the world, lies wholly behind what is drawn.</summary>
    public bool Hides(in Bounds box)
    {
        if (IsEmpty) return false;

        var (left, right, bottom, top, nearest) = (float.MaxValue, float.MinValue, float.MaxValue, float.MinValue, float.MaxValue);
        for (var i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y, (i & 4) == 0 ? box.Min.Z : box.Max.Z);
            var clip = Vector4.Transform(new Vector4(corner, 1), toClip);
            if (clip.W < near) return false;

            var (x, y) = ToPixels(clip);
            (left, right, bottom, top, nearest) = (Math.Min(left, x), Math.Max(right, x), Math.Min(bottom, y), Math.Max(top, y), Math.Min(nearest, clip.W));
        }

        var (x0, x1) = (Math.Max((int)MathF.Floor(left), 0), Math.Min((int)MathF.Ceiling(right), Width));
        var (y0, y1) = (Math.Max((int)MathF.Floor(bottom), 0), Math.Min((int)MathF.Ceiling(top), Height));
        if (x0 >= x1 || y0 >= y1) return false;

        for (var y = y0; y < y1; y++)
        {
            var row = depth.AsSpan(y * Width + x0, x1 - x0);
            foreach (var blocked in row)
            {
                if (blocked > nearest) return false;
            }
        }

        return true;
    }

    private static (float X, float Y) ToPixels(Vector4 clip) =>
        ((clip.X / clip.W + 1) * Width / 2, (clip.Y / clip.W + 1) * Height / 2);

    private void DrawBox(in Matrix4x4 toClip)
    {
        for (var i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) - 0.5f, ((i >> 1) & 1) - 0.5f, ((i >> 2) & 1) - 0.5f);
            corners[i] = Vector4.Transform(new Vector4(corner, 1), toClip);
        }

        for (var face = 0; face < Faces.Length; face += 4) DrawFace(face);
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
            var clip = corners[Faces[face + i]];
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
        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1; x++)
            {
                var middle = new Vector2(x + 0.5f, y + 0.5f);
                if (!Covers(points, middle, sense)) continue;

                var farthest = inverse[0] + perX * (middle.X - a.X) + perY * (middle.Y - a.Y) - slack;
                if (farthest <= 0) continue;
                ref var cell = ref depth[y * Width + x];
                cell = Math.Min(cell, 1 / farthest);
                IsEmpty = false;
            }
        }
    }

    /// <summary>Whether the whole cell round the middle lies inside the convex face.</summary>
    private static bool Covers(ReadOnlySpan<Vector2> points, Vector2 middle, float sense)
    {
        for (int i = 0, last = 3; i < 4; last = i++)
        {
            var edge = points[i] - points[last];
            var inside = sense * Cross(edge, middle - points[last]);
            if (inside - (MathF.Abs(edge.X) + MathF.Abs(edge.Y)) / 2 < 0) return false;
        }

        return true;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
