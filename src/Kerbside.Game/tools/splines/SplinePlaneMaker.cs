/*
 * Builds a fan of triangles around the first control point, while the base class checks the spline
 * and stores the mesh.
 */
namespace Kerbside.Game.Tools;

/// <summary>Fills the convex polygon of the control points, textured from above.</summary>
public sealed class SplinePlaneMaker : SplineMeshMaker
{
    public override void UpdateMesh() => Rebuild(3, "Point Count Limit Large Than 2", Build);

    private Mesh Build(Spline spline)
    {
        var corners = spline.Points.Select(point => GetPosition(spline, point.Owner));
        // Four points give 0 1 2 and 0 2 3: two triangles fewer than there are points.
        int[] fan = [.. Enumerable.Range(0, spline.Points.Count - 2).SelectMany(j => (int[])[0, j + 1, j + 2])];
        return new Mesh([.. corners.Select(corner => MakeVertex(corner, corner.XZ / textureUnitSize))],
            Faces(fan, normalDirection));
    }
}
