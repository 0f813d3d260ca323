/*
 * Places a foot and a top vertex at each control point and joins neighbouring pairs with two
 * triangles. UpdateMesh hands Build to Rebuild, which checks the spline first and stores the mesh
 * afterwards.
 */
namespace Kerbside.Game.Tools;

/// <summary>Raises an upright strip along the control points.</summary>
public sealed class SplineFenceMaker : SplineMeshMaker
{
    public float fenceHeight = 1;

    public override void UpdateMesh() => Rebuild(2, NeedsTwoPoints, Build);

    private Mesh Build(Spline spline)
    {
        // A closed spline repeats its first post, so the texture runs on instead of jumping back.
        var posts = spline.Points.Count + (spline.IsClosed ? 1 : 0);
        var rise = GetLocalDirection(spline, worldUpDirection) * fenceHeight;
        var (vertices, front, along) = (new List<Vertex>(), new List<int>(), 0f);
        for (var post = 0; post < posts; post++)
        {
            var foot = GetPosition(spline, spline.Points[post % spline.Points.Count].Owner);
            if (post > 0)
            {
                // The previous post's foot; its top is b + 1, and the pair added below becomes b +
                // 2 and b + 3.
                var b = vertices.Count - 2;
                along += (foot - vertices[b].Position).Flat.Length() / textureUnitSize.X;
                front.AddRange([b, b + 1, b + 3, b, b + 3, b + 2]);
            }

            vertices.Add(MakeVertex(foot, new Vector2(along, 0)));
            vertices.Add(MakeVertex(foot + rise, new Vector2(along, rise.Y / textureUnitSize.Y)));
        }

        return new Mesh([.. vertices], Faces(front, normalDirection));
    }
}
