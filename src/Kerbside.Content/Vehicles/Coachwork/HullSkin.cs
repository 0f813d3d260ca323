/*
 * Turns a hull's wall into meshes. Places on the wall are flat coordinates, x round the bus and y
 * up it, which hull.Point lifts into space. The constructor cuts that plane into one grid along
 * the hull's bends and the openings' edges, so that each cell can be kept or dropped whole, and
 * BuildOutside and BuildLining both walk it. BuildOutside also rounds the square holes with corner
 * pieces, frames them back to the lining and glazes the windows.
 */
namespace Kerbside.Content.Vehicles;

/// <summary>
/// Only a window is glazed, rounded at all four corners and framed along its foot.
/// </summary>
internal enum OpeningKind { Window, Door, WheelArch }

/// <summary>A hole in the wall, with its corners rounded by <paramref name="Radius"/>.</summary>
internal sealed record Opening(OpeningKind Kind, Rect Area, float Radius)
{
    public static Opening Window(Rect area, float radius) => new(OpeningKind.Window, area, radius);
}

/// <summary>
/// Builds a hull's painted skin and its lining as one grid with the openings left out, and frames and glazes those.
/// </summary>
internal sealed class HullSkin
{
    private const float WidestPanel = 0.9f; // a dent needs vertices to move
    /// <summary>
    /// A cut closer than this to the last one kept is dropped, which avoids sliver cells but can
    /// shift a grid line by up to 12 mm.
    /// </summary>
    private const float SameCut = 0.012f;

    private readonly BusHull hull;
    private readonly LiveryLayout layout;
    private readonly List<Opening> openings;
    private readonly float[] columns;
    private readonly float[] rows;

    public HullSkin(BusHull hull, IEnumerable<Opening> openings)
    {
        this.hull = hull;
        this.openings = [.. openings];
        layout = new LiveryLayout(hull);
        columns = Cuts([.. hull.Creases, 0, .. this.openings.SelectMany(o => new[] { o.Area.Min.X, o.Area.Max.X })], WidestPanel);
        rows = Cuts([.. hull.Folds, .. this.openings.SelectMany(o => new[] { o.Area.Min.Y, o.Area.Max.Y })], WidestPanel);
    }

    public void BuildOutside(MeshBuilder mesh, Colour frames)
    {
        using (mesh.Using(BusSurfaces.Paint))
        {
            for (var section = 0; section < 4; section++) BuildWall(mesh, section, Colour.White, inside: false);
            BuildCrown(mesh, Colour.White, inside: false);
            foreach (var opening in openings) FillCorners(mesh, opening);
        }

        foreach (var opening in openings) Frame(mesh, opening, opening.Kind == OpeningKind.Window ? frames : Palette.Rubber);
        using (mesh.Using(BusSurfaces.Glass))
        {
            foreach (var window in openings.Where(o => o.Kind == OpeningKind.Window))
                Cover(mesh, window.Area, BusSurfaces.Tint, -0.004f);
        }
    }

    public void BuildLining(MeshBuilder mesh, Colour colour)
    {
        for (var section = 0; section < 4; section++) BuildWall(mesh, section, colour, inside: true);
        BuildCrown(mesh, colour, inside: true);
    }

    /// <summary>A piece of the wall, mapped to its part of the livery.</summary>
    public void Cover(MeshBuilder mesh, Rect area, Colour colour, float lift)
    {
        // Trace supplies the points between the edges, so that the sheet follows the hull instead
        // of cutting across its bends. The livery section comes from the area's middle, so one
        // piece has one section even if it touches a seam.
        float[] xs = [.. hull.Trace(area.Min, area.Min with { X = area.Max.X }).Select(place => place.X), area.Max.X];
        var (foot, head) = (area.Centre with { Y = area.Min.Y }, area.Centre with { Y = area.Max.Y });
        float[] ys = [.. hull.Trace(foot, head).Select(place => place.Y), area.Max.Y];
        mesh.Sheet(colour, xs.Length, ys.Length, (i, j) => hull.Point(new Vector2(xs[i], ys[j]), lift),
            uv: (i, j) => layout.Uv(layout.SectionAt(area.Centre.X), new Vector2(xs[i], ys[j])));
    }

    /// <summary>
    /// Sorts the wanted cuts and splits wide gaps evenly. From 1 to 3 with a widest of 0.9, ceil(2
    /// / 0.9) = 3 pieces give 1.67, 2.33 and 3. The first cut is taken as it is.
    /// </summary>
    private static float[] Cuts(IEnumerable<float> wanted, float widest)
    {
        var cuts = new List<float>();
        foreach (var cut in wanted.Order())
        {
            if (cuts.Count == 0) cuts.Add(cut);
            var (last, pieces) = (cuts[^1], (int)MathF.Ceiling((cut - cuts[^1]) / widest));
            if (cut - last > SameCut) cuts.AddRange(Enumerable.Range(1, pieces).Select(i => last + (cut - last) * i / pieces));
        }

        return [.. cuts];
    }

    /// <summary>
    /// Each corner of an opening, anticlockwise from the bottom left: its square point and the arc that replaces it.
    /// </summary>
    private static IEnumerable<(Vector2 Square, Vector2[] Arc)> Corners(Opening opening)
    {
        var area = opening.Area;
        Vector2[] squares = [area.Min, area.Min with { X = area.Max.X }, area.Max, area.Max with { X = area.Min.X }];
        return squares.Select((square, corner) =>
        {
            var radius = opening.Kind == OpeningKind.Window || corner >= 2 ? opening.Radius : 0;
            // Larger curves get more steps: a radius of 0.1 takes 2 steps, so 3 points. A radius
            // of 0 leaves one point, the square corner itself.
            var steps = radius switch { 0 => 0, < 0.07f => 1, < 0.15f => 2, < 0.3f => 3, _ => 5 };
            var centre = square + new Vector2(MathF.CopySign(radius, area.Centre.X - square.X),
                MathF.CopySign(radius, area.Centre.Y - square.Y));
            // Corner 0 turns from 180 to 270 degrees, and each later corner starts at the angle
            // where the one before ended. Math.Max keeps zero steps from dividing 0 by 0.
            var angles = Enumerable.Range(0, steps + 1)
                .Select(step => MathF.PI / 2 * (2 + corner + (float)step / Math.Max(steps, 1)));
            return (square, angles.Select(angle => centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius).ToArray());
        });
    }

    private void BuildWall(MeshBuilder mesh, int section, Colour colour, bool inside)
    {
        // Shares vertices between the cells of this section only. At a seam each section makes its
        // own, because the texture coordinates depend on the section as well as the place.
        var made = new Dictionary<(int, int), int>();
        for (var column = 0; column < columns.Length - 1; column++)
        {
            var middle = (columns[column] + columns[column + 1]) / 2;
            if (layout.SectionAt(middle) != section) continue;

            for (var row = 0; row < rows.Length - 1; row++)
            {
                var centre = new Vector2(middle, (rows[row] + rows[row + 1]) / 2);
                // Testing the cell's middle tolerates edges that merged cuts have moved. The
                // lining also leaves out cells whose top is below the floor.
                if (openings.Exists(opening => opening.Area.Contains(centre)) || (inside && rows[row + 1] < hull.Design.Floor))
                    continue;

                // Swapping the sides reverses the winding, so the lining faces inwards.
                var (left, right) = inside ? (column + 1, column) : (column, column + 1);
                mesh.AddQuad(Corner(left, row), Corner(left, row + 1), Corner(right, row + 1), Corner(right, row));
            }
        }

        int Corner(int column, int row) => made.TryGetValue((column, row), out var index)
            ? index
            : made[(column, row)] = AddVertex(mesh, section, new Vector2(columns[column], rows[row]), colour, inside);
    }

    /// <summary>Closes the roof with a fan to its middle.</summary>
    private void BuildCrown(MeshBuilder mesh, Colour colour, bool inside)
    {
        // Places within the same whole centimetre count as one, which spares the fan some
        // needle-thin triangles. The loop below does not join the last point to the first, so the
        // roof closes only if the creases run right round.
        var rim = hull.Creases.Append(0).Order().Select(x => new Vector2(x, rows[^1]))
            .DistinctBy(place => (int)(place.X * 100)).ToArray();
        // One texture place serves the whole roof, which therefore takes a single colour from the
        // livery.
        var uv = layout.Uv(0, new Vector2(hull.Seams[1] / 2, rows[^1]));
        var (lift, normal) = inside ? (-BusHull.WallThickness, Vector3.Down) : (0, Vector3.Up);
        var edge = Array.ConvertAll(rim, place => mesh.AddVertex(hull.Point(place, lift), normal, uv, colour));
        var middle = mesh.AddVertex(new Vector3(0, hull.Design.Height + lift, (hull.Sides.Front + hull.Sides.Rear) / 2),
            normal, uv, colour);
        for (var i = 1; i < edge.Length; i++) mesh.AddTriangle(edge[inside ? i : i - 1], middle, edge[inside ? i - 1 : i]);
    }

    private int AddVertex(MeshBuilder mesh, int section, Vector2 place, Colour colour, bool inside) => inside
        ? mesh.AddVertex(hull.Point(place, -BusHull.WallThickness), -hull.Normal(place), default, colour)
        : mesh.AddVertex(hull.Point(place), hull.Normal(place), layout.Uv(section, place), colour);

    private void FillCorners(MeshBuilder mesh, Opening opening)
    {
        // A fan from the square corner fills the gap between the grid's hole and the arc: 3 arc
        // points give 2 triangles. A corner with one point is already square.
        foreach (var (square, arc) in Corners(opening).Where(corner => corner.Arc.Length > 1))
        {
            var section = layout.SectionAt(opening.Area.Centre.X);
            var fan = arc.Prepend(square).Select(place => AddVertex(mesh, section, place, Colour.White, inside: false)).ToArray();
            for (var i = 2; i < fan.Length; i++) mesh.AddTriangle(fan[0], fan[i - 1], fan[i]);
        }
    }

    /// <summary>A bead round the opening, and the reveal that joins it to the lining's square hole.</summary>
    private void Frame(MeshBuilder mesh, Opening opening, Colour colour)
    {
        var corners = Corners(opening).ToArray();
        var outline = new List<(Vector2 Round, Vector2 Square)>();
        for (var i = 0; i < 4; i++)
        {
            // Doors and arches have no sill, so their outline starts at the bottom right and ends at the bottom left.
            var (square, arc) = corners[(i + 1) % 4];
            outline.AddRange(arc.Select(place => (place, square)));
            // Trace begins on the arc's last point, hence Skip(1), and the next corner's arc
            // supplies the end. Along a straight edge the round and square outlines are the same.
            if (i < 3 || opening.Kind == OpeningKind.Window)
                outline.AddRange(hull.Trace(arc[^1], corners[(i + 2) % 4].Arc[0]).Skip(1).Select(place => (place, place)));
        }

        var (bead, proud) = opening.Kind == OpeningKind.WheelArch ? (0.06f, 0.03f) : (0.025f, 0.012f);
        // Scaling about the middle moves each edge out by one bead: for an opening 1 wide and a
        // bead of 0.025, the edge goes from 0.5 to 0.525.
        var swell = Vector2.One + new Vector2(2 * bead) / opening.Area.Size;
        var centre = opening.Area.Centre;
        // Ring 0 lies almost on the paint and is kept from hanging below the wall's lowest row.
        // Ring 1 is the raised bead, and ring 2 meets the lining, whose holes keep their square
        // corners.
        mesh.Sheet(colour, outline.Count, 3, (i, ring) => ring switch
        {
            0 => hull.Point(Vector2.Max(centre + (outline[i].Round - centre) * swell, new Vector2(float.MinValue, rows[0])), 0.003f),
            1 => hull.Point(outline[i].Round, proud),
            _ => hull.Point(outline[i].Square, -BusHull.WallThickness),
        }, closed: opening.Kind == OpeningKind.Window);
    }
}
