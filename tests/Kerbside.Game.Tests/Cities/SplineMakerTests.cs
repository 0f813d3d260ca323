/*
 * Builds fences, planes and tubes along short splines and checks the meshes by arithmetic that can
 * be done by hand. Nearly all tests share one right-angled corner and the Make helper, which wires
 * a maker to a spline and a renderer and hands back the finished mesh. The last test leaves meshes
 * aside and checks how the spline itself measures distance.
 */
using Kerbside.Game.Tools;

namespace Kerbside.Game.Tests.Cities;

public sealed class SplineMakerTests
{
    /// <summary>
    /// The legs are 4 and 3 long, 7 in all; closing the shape adds a side of 5, which makes 12.
    /// </summary>
    private static readonly Vector3[] Corner = [new(0, 0, 0), new(0, 0, 4), new(3, 0, 4)];

    [Fact]
    public void A_closed_fence_meets_itself_and_its_texture_runs_with_the_ground_distance()
    {
        using var play = Play.Empty();

        var mesh = Make(new SplineFenceMaker { fenceHeight = 2, normalDirection = NormalDirection.Both }, Corner, closed: true);

        // Each point gives a bottom and a top vertex with the same distance. The first point comes
        // again at the end with 12 instead of 0, as sharing its vertices would run the texture
        // backwards over the closing side.
        Assert.Equal([0, 0, 4, 4, 7, 7, 12, 12], mesh.Vertices.Select(vertex => vertex.Uv.X));
        Assert.Equal(new Vertex(Vector3.Up * 2, Vector3.Up, new Vector2(12, 2), Colour.White), mesh.Vertices[^1]);
        // Three sides of two triangles use 18 indices, so index 18 starts the back face: the same
        // triangle, wound the other way.
        Assert.Equal([0, 1, 3, 0, 3, 1], [.. mesh.Indices[..3], .. mesh.Indices[18..21]]);
    }

    [Fact]
    public void A_plane_can_be_stood_on_and_a_short_spline_keeps_the_old_mesh()
    {
        using var play = Play.Empty();
        var maker = new SplinePlaneMaker();
        var mesh = Make(maker, Corner);
        Assert.True(Rays.Cast(new Vector3(0.5f, 1, 3), Vector3.Down, 2, out _));

        // Two points are too few for a plane. The refusal is logged, the old mesh object stays in
        // place and refresh stays set, so the request is still pending.
        maker.targetSpline!.Remove(maker.targetSpline.Points[2]);
        maker.refresh = true;
        play.Frames();

        Assert.Contains("Point Count Limit Large Than 2", play.LogLines);
        Assert.True(maker.refresh && maker.targetMeshFilter!.Mesh == mesh);
    }

    /// <summary>
    /// A 2 by 2 section has area 4, and 4 times the length of 7 is 28. A hollow of 0.5 each way
    /// takes out a 1 by 1 hole, leaving 3 times 7, or 21. A bend that pinched the tube would lose
    /// volume.
    /// </summary>
    [Theory]
    [InlineData(SplineRectangleMaker.MirrorDirection.Horizontal, 0, 28)]
    [InlineData(SplineRectangleMaker.MirrorDirection.Vertical, 0, 28)]
    [InlineData(SplineRectangleMaker.MirrorDirection.Horizontal, 0.5f, 21)]
    [InlineData(SplineRectangleMaker.MirrorDirection.Vertical, 0.5f, 21)]
    public void A_capped_tube_is_closed_faces_outwards_and_keeps_its_width_round_a_bend(SplineRectangleMaker.MirrorDirection mirror, float hollow, float volume)
    {
        using var play = Play.Empty();
        var maker = Tube(PointDirectionType.CaculateDirection);
        (maker.mirrorDirection, maker.hollowShapePercent) = (mirror, new Vector2(hollow));

        var mesh = Make(maker, Corner);

        // Measured from a point off every face, so that a missing or reversed triangle changes the sum.
        var corners = mesh.Indices.Select(index => mesh.Vertices[index].Position + new Vector3(7, 5, 3)).Chunk(3);
        // Each triangle forms a tetrahedron with the origin, and a sixth of the triple product is
        // its signed volume. The sum is positive only if the faces point outwards, whichever way
        // the shape is mirrored.
        Assert.Equal(volume, corners.Sum(c => Vector3.Dot(c[0], Vector3.Cross(c[1], c[2]))) / 6, 0.01f);
    }

    [Theory]
    [InlineData(PointDirectionType.PointDirection)]
    [InlineData(PointDirectionType.CaculateDirection)]
    public void Turning_the_spline_does_not_change_its_mesh(PointDirectionType directions)
    {
        using var play = Play.Empty();

        // Takes a factory so that each mesh has its own maker. Only the spline is turned, not the
        // holder, so equal vertices mean that the mesh is built in the spline's own space.
        Mesh[] Both(Func<SplineMeshMaker> maker) => [Make(maker(), Corner), Make(maker(), Corner, euler: new Vector3(20, 70, 10))];

        foreach (var pair in (Mesh[][])[Both(() => Tube(directions)), Both(() => new SplineFenceMaker())])
            Assert.All(pair[0].Vertices.Zip(pair[1].Vertices), v =>
                Assert.InRange(Vector3.Distance(v.First.Position, v.Second.Position), 0, 1e-3f));
    }

    /// <summary>
    /// The path runs 4 forward and straight back, exactly or 0.01 aside. A plain mitre at such a
    /// turn would shoot off towards infinity, or have no direction to normalise.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.01f)]
    public void A_reversal_gives_a_bounded_mesh_with_whole_normals(float gap)
    {
        using var play = Play.Empty();

        var mesh = Make(Tube(PointDirectionType.CaculateDirection), [Vector3.Zero, Vector3.Forward * 4, Vector3.Right * gap]);

        Assert.InRange(mesh.Bounds.Size.Length(), 4, 12);
        Assert.All(mesh.Vertices, vertex => Assert.Equal(1, vertex.Normal.Length(), 1e-3f));
    }

    /// <summary>
    /// Nine units along a length of 7 overshoot by 2: Stop stays at 1, Loop comes to 2/7, and
    /// Bounce turns back to 5/7 with the direction reversed.
    /// </summary>
    [Theory]
    [InlineData(SplineEnd.Stop, 1, 1)]
    [InlineData(SplineEnd.Loop, 2 / 7f, 1)]
    [InlineData(SplineEnd.Bounce, 5 / 7f, -1)]
    public void A_spline_is_measured_by_length_and_ends_as_asked(SplineEnd end, float reached, int heading)
    {
        using var play = Play.Empty();
        var (spline, direction) = (Spline.Through("Line", null, Corner), 1);

        Assert.Equal(4 / 7f, spline.Points[1].Fraction, 1e-4f);
        // Distance 5 lies 1 past the corner, on the second leg, hence X is 1.
        Assert.Equal(1, spline.PositionAt(spline.FractionAt(5)).X, 1e-4f);
        Assert.Equal(reached, spline.Advance(0, 9, ref direction, end), 1e-4f);
        Assert.Equal(heading, direction);
    }

    private static SplineRectangleMaker Tube(PointDirectionType directions) =>
        new() { rectangeSize = new Vector2(2), capFlag = true, pointDirectionType = directions };

    /// <summary>
    /// The spline and the renderer must be set before the maker is added, because the mesh is read
    /// straight after Add, with no frame in between.
    /// </summary>
    private static Mesh Make(SplineMeshMaker maker, Vector3[] points, bool closed = false, Vector3 euler = default)
    {
        maker.targetSpline = Spline.Through("Shape", null, points, closed);
        maker.targetSpline.Owner.Euler = euler;
        var holder = new SceneObject("Holder");
        maker.targetMeshFilter = holder.Add<MeshRenderer>();
        return holder.Add(maker).targetMeshFilter!.Mesh!;
    }
}
