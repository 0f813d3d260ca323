namespace Kerbside.Content.Cities;

/// <summary>The shapes of architecture. Solids stand on the point given and have no underside.</summary>
public static class Masonry
{
    private const float EaveThickness = 0.22f;

    private static readonly Vector3[] LumpCorners = MakeLumpCorners();

    private static readonly int[] LumpFaces =
    [
        0, 11, 5, 0, 5, 1, 0, 1, 7, 0, 7, 10, 0, 10, 11, 1, 5, 9, 5, 11, 4, 11, 10, 2, 10, 7, 6, 7, 1, 8,
        3, 9, 4, 3, 4, 2, 3, 2, 6, 3, 6, 8, 3, 8, 9, 4, 9, 5, 2, 4, 11, 6, 2, 10, 8, 6, 7, 9, 8, 1,
    ];

    extension(MeshBuilder mesh)
    {
        public void Block(Vector3 foot, Vector3 size, Colour colour, Colour? top = null) =>
            mesh.Taper(foot, size.XZ, size.XZ, size.Y, colour, top);

        /// <summary>A block that narrows or widens upwards: hipped roofs, mansards, spires.</summary>
        public void Taper(Vector3 foot, Vector2 below, Vector2 above, float height, Colour colour, Colour? top = null)
        {
            var (low, high) = (Corners(foot, below), Corners(foot + Vector3.Up * height, above));
            for (int i = 0, last = 3; i < 4; last = i++) mesh.Face(colour, low[last], low[i], high[i], high[last]);
            if (above.X > 0 && above.Y > 0) mesh.Face(top ?? colour, high);
        }

        /// <summary>Four walls, a little darker at their foot, which seats them on the ground.</summary>
        public void Walls(Vector3 foot, Vector3 size, Colour colour, Vector2 metresPerRepeat = default)
        {
            var low = Corners(foot, size.XZ);
            var (up, shaded) = (Vector3.Up * size.Y, colour.Shaded(0.86f));
            for (int i = 0, last = 3; i < 4; last = i++)
            {
                var normal = Vector3.Cross(low[i] - low[last], up).Normalized;
                var (u, v) = metresPerRepeat == default
                    ? (0, 0)
                    : WholePanes(Vector3.Distance(low[last], low[i]), size.Y, metresPerRepeat);
                var shift = metresPerRepeat == default ? 0 : (i * 3 + (int)size.Y) % Facades.Panes / (float)Facades.Panes;
                mesh.AddQuad(
                    mesh.AddVertex(low[last], normal, new Vector2(shift, shift + v), shaded),
                    mesh.AddVertex(low[i], normal, new Vector2(shift + u, shift + v), shaded),
                    mesh.AddVertex(low[i] + up, normal, new Vector2(shift + u, shift), colour),
                    mesh.AddVertex(low[last] + up, normal, new Vector2(shift, shift), colour));
            }
        }

        /// <summary>
        /// A pitched roof over <paramref name="plan"/> whose ridge runs along x, with its two gable walls.
        /// </summary>
        public void Gable(Vector3 foot, Vector2 plan, float height, Colour roof, Colour wall, float overhang = 0.4f)
        {
            var (x, z) = (plan.X / 2, plan.Y / 2);
            var (ridge, eave) = (new Vector3(x + overhang, height, 0),
                new Vector3(x + overhang, -overhang * height / z, -z - overhang));
            var (lift, across) = (Vector3.Up * EaveThickness, Vector3.Left * 2 * ridge.X);
            foreach (var yaw in (ReadOnlySpan<float>)[0, 180])
            {
                using var half = mesh.At(foot, yaw);
                mesh.Face(wall, new(x, 0, -z), new(x, height, 0), new(x, 0, z));
                using (mesh.Only(Reach.Near))
                {
                    mesh.Courses(eave + across + lift, ridge + across + lift, -across, roof);
                    mesh.Face(roof.Shaded(0.6f), eave, ridge, ridge + across, eave + across);
                    mesh.Face(Palette.White, eave + across, eave + across + lift, eave + lift, eave);
                    mesh.Face(Palette.White, eave, eave + lift, ridge + lift, ridge);
                    mesh.Face(Palette.White, ridge + across, ridge + across + lift, eave + across + lift, eave + across);
                }

                // Far off, the courses and the boards are one slope of the courses' mean colour.
                using (mesh.Only(Reach.Far)) mesh.Face(roof.Shaded(0.965f), eave + across + lift, ridge + across + lift, ridge + lift, eave + lift);
            }
        }

        /// <summary>
        /// Builds on each of a block's four walls, given its number (0 is the front) and width, in a frame that faces
        /// out along -z.
        /// </summary>
        public void OnWalls(Vector3 foot, Vector2 plan, Action<int, float> build)
        {
            for (var wall = 0; wall < 4; wall++)
            {
                var (width, depth) = wall % 2 == 0 ? (plan.X, plan.Y) : (plan.Y, plan.X);
                using (mesh.At(foot + Quaternion.FromYaw(wall * 90) * new Vector3(0, 0, -depth / 2), wall * 90)) build(wall, width);
            }
        }

        /// <summary>An open-ended pole.</summary>
        public void Pole(Vector3 foot, float height, float radius, Colour colour, int sides = 5, float taper = 1)
        {
            using (mesh.At(foot)) mesh.Lathe(colour, sides, new(radius, 0), new(radius * taper, height));
        }

        /// <summary>A lump of twenty facets, lighter on top: foliage, rocks, wool.</summary>
        public void Lump(Vector3 centre, Vector3 radii, Colour colour, Random random)
        {
            var turn = Quaternion.FromEuler(random.Range(0, 360f), random.Range(0, 360f), 0);
            Span<Vector3> corners = stackalloc Vector3[LumpCorners.Length];
            for (var i = 0; i < corners.Length; i++) corners[i] = turn * LumpCorners[i] * radii * random.Range(0.92f, 1.14f);

            for (var i = 0; i < LumpFaces.Length; i += 3)
            {
                var (a, b, c) = (corners[LumpFaces[i]], corners[LumpFaces[i + 1]], corners[LumpFaces[i + 2]]);
                mesh.Face(colour.Shaded(1 + 0.05f * (a.Y + b.Y + c.Y) / radii.Y), centre + a, centre + b, centre + c);
            }
        }

        /// <summary>
        /// A convex face of the ground, whichever way its corners run. Its texture is laid from above.
        /// </summary>
        public void Pave(Colour colour, params ReadOnlySpan<Vector3> corners)
        {
            var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Normalized;
            var first = 0;
            for (var i = 0; i < corners.Length; i++)
            {
                var corner = corners[normal.Y < 0 ? corners.Length - 1 - i : i];
                first = mesh.AddVertex(corner, normal.Y < 0 ? -normal : normal, corner.XZ, colour) - i;
            }

            for (var i = 2; i < corners.Length; i++) mesh.AddTriangle(first, first + i - 1, first + i);
        }

        public void Pave(Vector3 centre, Vector2 size, Colour colour) => mesh.Pave(colour, Corners(centre, size));

        /// <summary>A roof slope in bands of two shades, which read as rows of tiles.</summary>
        private void Courses(Vector3 eave, Vector3 ridge, Vector3 across, Colour colour)
        {
            var bands = Math.Clamp((int)(Vector3.Distance(eave, ridge) / 1.3f), 1, 5);
            for (var band = 0; band < bands; band++)
            {
                var (low, high) = (Vector3.Lerp(eave, ridge, (float)band / bands), Vector3.Lerp(eave, ridge, (band + 1f) / bands));
                mesh.Face(colour.Shaded(band % 2 == 0 ? 1 : 0.93f), low, high, high + across, low + across);
            }
        }
    }

    /// <summary>A face seen from both sides: flags, sails, fronds.</summary>
    public static void Cloth(this MeshBuilder mesh, Colour colour, params Vector3[] corners)
    {
        mesh.Face(colour, corners);
        mesh.Face(colour, [.. Enumerable.Reverse(corners)]);
    }

    /// <summary>
    /// The middles of as many even bays of about <paramref name="spacing"/> as fit a width centred on 0.
    /// </summary>
    public static IEnumerable<float> Bays(float width, float spacing)
    {
        var count = Math.Max((int)(width / spacing), 1);
        return Enumerable.Range(0, count).Select(i => (i + 0.5f) * width / count - width / 2);
    }

    private static Vector3[] Corners(Vector3 centre, Vector2 size)
    {
        var (x, z) = (size.X / 2, size.Y / 2);
        return [centre + new Vector3(-x, 0, -z), centre + new Vector3(-x, 0, z), centre + new Vector3(x, 0, z),
            centre + new Vector3(x, 0, -z)];
    }

    private static (float U, float V) WholePanes(float width, float height, Vector2 metresPerRepeat) => (
        MathF.Round(width / metresPerRepeat.X * Facades.Panes) / Facades.Panes,
        MathF.Round(height / metresPerRepeat.Y * Facades.Panes) / Facades.Panes);

    private static Vector3[] MakeLumpCorners()
    {
        const float t = 1.618f;
        Vector3[] corners =
        [
            new(-1, t, 0), new(1, t, 0), new(-1, -t, 0), new(1, -t, 0), new(0, -1, t), new(0, 1, t),
            new(0, -1, -t), new(0, 1, -t), new(t, 0, -1), new(t, 0, 1), new(-t, 0, -1), new(-t, 0, 1),
        ];
        return Array.ConvertAll(corners, Vector3.Normalize);
    }
}
