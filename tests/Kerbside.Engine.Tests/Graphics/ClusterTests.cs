/*
 * Checks which triangles of a mesh split for culling reach the draw list. Each test lays out
 * thousands of small loose triangles, splits the mesh before a renderer gets it, runs a play with
 * a blank renderer and reads its only view. It then works out triangle by triangle what has to be
 * drawn and compares that with the index ranges of the draw items. What is in sight must all be
 * there, while surplus is mostly just bounded, because culling drops whole stretches. The
 * comparison needs index i to stand for vertex i.
 */
namespace Kerbside.Engine.Tests.Graphics;

public sealed class ClusterTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(35)]
    [InlineData(180)]
    public void A_split_mesh_draws_every_triangle_in_view_once_and_few_of_the_others(float yaw)
    {
        // Rows of small triangles round the camera, so that what is in view lies in many separate stretches.
        const int side = 300;
        Vector3[] corners = [Vector3.Zero, Vector3.Forward, Vector3.Right];
        Vertex[] vertices =
        [
            .. from i in Enumerable.Range(0, side * side)
               from corner in corners
               select new Vertex(new Vector3(i % side - side / 2, 0, i / side - side / 2) + corner, Vector3.Up, default, default),
        ];
        // No vertices are shared and the indices simply count up, so a part's index range can be
        // read below as a range of vertex numbers. With 90,000 triangles that is 0 to 269,999.
        var mesh = new Mesh(vertices, [.. Enumerable.Range(0, vertices.Length)]);
        mesh.SplitForCulling();

        using var play = Play.Empty(options => options with { Renderer = new BlankRenderer() });
        var field = new SceneObject("Field") { Position = new Vector3(7, -3, 20), Euler = new Vector3(0, yaw, 0) };
        field.Add(new MeshRenderer { Mesh = mesh, Material = new Material() });
        new SceneObject("Camera").Add(new Camera());
        var view = play.Frames().World.DrawList.Views.Single();

        var drawn = view.Solid.ToArray().SelectMany(item => Enumerable.Range(item.Part.FirstIndex, item.Part.IndexCount)).ToList();
        // A vertex is in view when its clip x, y and z are all smaller in size than w. Behind the
        // camera w is negative, which no absolute value can be below, so those vertices drop out
        // without a test of their own.
        var inView = Enumerable.Range(0, vertices.Length).Where(i =>
            Vector4.Transform(field.PointToWorld(vertices[i].Position), view.ToClip) is var clip
            && Vector3.LessThanAll(Vector3.Abs(clip.AsVector3()), new Vector3(clip.W))).ToList();
        Assert.Empty(inView.Except(drawn));
        // Equal counts mean that no two parts overlap; an index drawn twice would make the
        // distinct count smaller.
        Assert.Equal(drawn.Count, drawn.Distinct().Count());
        // Parts straddling the edge of the view bring along vertices outside it. With 10,000 in
        // view, up to 16,000 may be drawn.
        Assert.InRange(drawn.Count, inView.Count, inView.Count * 1.6);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(35)]
    public void A_view_draws_a_things_near_detail_or_its_stand_in_by_the_distance_of_their_cell_and_shadows_come_from_the_detail(float yaw)
    {
        // In each 20 m cell ahead, triangles for every distance, near detail and a far stand-in, made in that order.
        const float cell = 20, standIn = 100;
        // The two lists grow in step: `reaches[t]` describes the triangle whose corners are
        // vertices 3t to 3t + 2. Adding to one without the other would shift all later triangles.
        var (vertices, reaches) = (new List<Vertex>(), new List<TriangleReach>());
        for (var x = -60; x < 60; x += (int)cell)
        {
            for (var z = 0; z < 300; z += (int)cell)
            {
                var square = new Rect(new Vector2(x, z), new Vector2(x + cell, z + cell));
                foreach (var reach in (Reach[])[Reach.Always, Reach.Always, Reach.Near, Reach.Near, Reach.Far])
                {
                    for (var i = 0; i < 30; i++)
                    {
                        // Thirty triangles in five rows of six, spread over at most 16 m by 13 m,
                        // so they stay inside their 20 m square.
                        var corner = new Vector3(x + i % 6 * 3, i / 6 * 0.5f, z + i / 6 * 3);
                        vertices.AddRange([.. ((Vector3[])[Vector3.Zero, Vector3.Up, Vector3.Right]).Select(offset =>
                            new Vertex(corner + offset, Vector3.Back, default, default))]);
                        // The square is in the mesh's own space. Triangles for every distance get
                        // an empty one, as `Chosen` never looks at it for them.
                        reaches.Add(new TriangleReach(reach, reach == Reach.Always ? default : square));
                    }
                }
            }
        }

        var mesh = new Mesh([.. vertices], [.. Enumerable.Range(0, vertices.Count)]);
        mesh.SplitForCulling([.. reaches]);
        using var play = Play.Empty(options => options with { Renderer = new BlankRenderer() });
        var field = new SceneObject("Field") { Position = new Vector3(3, -2, 10), Euler = new Vector3(0, yaw, 0) };
        field.Add(new MeshRenderer { Mesh = mesh, Material = new Material(), StandInBeyond = standIn });
        new SceneObject("Sun") { Euler = new Vector3(50, 30, 0) }.Add(new Light { Kind = LightKind.Sun, CastsShadows = true });
        new SceneObject("Camera").Add(new Camera { ShadowDistance = 60 });
        var view = play.Frames().World.DrawList.Views.Single();

        // Turns index ranges into triangle numbers, which needs parts to begin and end on whole
        // triangles: first index 90 with 90 indices gives triangles 30 to 59.
        static List<int> Triangles(ReadOnlySpan<DrawItem> items) =>
            [.. items.ToArray().SelectMany(item => Enumerable.Range(item.Part.FirstIndex / 3, item.Part.IndexCount / 3))];
        // The squares are in mesh space, so the eye is brought there too, and its height is
        // dropped.
        var eye = field.PointToLocal(view.Eye).XZ;
        bool Chosen(int triangle) => reaches[triangle] is var (reach, square)
            && (reach == Reach.Always || reach == Reach.Near == Vector2.Distance(eye, Vector2.Clamp(eye, square.Min, square.Max)) < standIn);
        bool InView(int triangle) => Enumerable.Range(3 * triangle, 3).Any(i =>
            Vector4.Transform(field.PointToWorld(vertices[i].Position), view.ToClip) is var clip
            && Vector3.LessThanAll(Vector3.Abs(clip.AsVector3()), new Vector3(clip.W)));

        var drawn = Triangles(view.Solid);
        Assert.All(drawn, triangle => Assert.True(Chosen(triangle), $"{reaches[triangle]} drawn"));
        Assert.Empty(Enumerable.Range(0, reaches.Count).Where(t => Chosen(t) && InView(t)).Except(drawn));
        // Without both kinds on screen the checks above could pass with the choice never put to
        // use.
        Assert.Contains(drawn, triangle => reaches[triangle].Reach == Reach.Far);
        Assert.Contains(drawn, triangle => reaches[triangle].Reach == Reach.Near);

        var casting = Triangles(view.Casters);
        Assert.NotEmpty(casting);
        Assert.DoesNotContain(casting, triangle => reaches[triangle].Reach == Reach.Far);
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(25, 2, false)]
    [InlineData(-40, 6, false)]
    [InlineData(0, 2, true)]
    [InlineData(25, 0, true)]
    public void Scenery_wholly_behind_an_occluding_box_is_left_out_and_whatever_shows_past_its_edges_is_drawn(float yaw, float height, bool behindIt)
    {
        // A wall across the view, with rows of small triangles behind it, in front of it and on both sides. Behind it
        // may stand a lower wall that it hides, which adds nothing, and a wider one that hides more past its ends.
        var wall = Bounds.Around(new Vector3(0, 3, 25), new Vector3(24, 10, 2));
        Bounds[] walls = behindIt
            ? [wall, Bounds.Around(new Vector3(0, 0, 32), new Vector3(10, 4, 2)), Bounds.Around(new Vector3(0, 5, 55), new Vector3(80, 16, 2))]
            : [wall];
        var vertices = new List<Vertex>();
        foreach (var z in (ReadOnlySpan<float>)[15, 40, 70])
        {
            // In patches of 4 by 3 m, made one after another, as scenery is.
            for (var i = 0; i < 24 * 4 * 48; i++)
            {
                // For i = 1234, patch 25 is second in the second row and k = 34 is column 2 of row
                // 4 in it, so the corner is at x -43, y 3.
                var (patch, k) = (i / 48, i % 48);
                var corner = new Vector3(patch % 24 * 4 - 48 + k % 8 * 0.5f, patch / 24 * 3 - 2 + k / 8 * 0.5f, z);
                vertices.AddRange([.. ((Vector3[])[Vector3.Zero, Vector3.Up * 0.5f, Vector3.Right * 0.5f]).Select(offset =>
                    new Vertex(corner + offset, Vector3.Back, default, default))]);
            }
        }

        var mesh = new Mesh([.. vertices], [.. Enumerable.Range(0, vertices.Count)]);
        mesh.SplitForCulling();
        using var play = Play.Empty(options => options with { Renderer = new BlankRenderer() });
        new SceneObject("Field").Add(new MeshRenderer { Mesh = mesh, Material = new Material() });
        // Scale comes before translation because vectors multiply from the left: a unit cube round
        // the origin is sized first, then moved. The other way round, the centre would be scaled
        // as well.
        new SceneObject("Walls").Add(new Occluder { Boxes = [.. walls.Select(box => Matrix4x4.CreateScale(box.Size) * Matrix4x4.CreateTranslation(box.Centre))] });
        new SceneObject("Camera") { Position = new Vector3(0, height, 0), Euler = new Vector3(0, yaw, 0) }.Add(new Camera());
        var view = play.Frames().World.DrawList.Views.Single();

        var drawn = view.Solid.ToArray().SelectMany(item => Enumerable.Range(item.Part.FirstIndex / 3, item.Part.IndexCount / 3)).ToHashSet();
        bool InView(int i) => Vector4.Transform(vertices[i].Position, view.ToClip) is var clip
            && Vector3.LessThanAll(Vector3.Abs(clip.AsVector3()), new Vector3(clip.W));
        // The ray is the whole offset from eye to vertex and ends at 1, the vertex itself, so a
        // box farther off does not hide it.
        bool HiddenBy(Bounds box, int i) => Sight.Crosses(box, view.Eye, vertices[i].Position - view.Eye, 1);
        bool Hidden(int i) => walls.Any(box => HiddenBy(box, i));
        // One visible corner makes a triangle shown, while it takes three hidden ones to be
        // behind. Triangles with corners out of view may fall in neither list and are then not
        // judged.
        var shown = Enumerable.Range(0, vertices.Count / 3).Where(t => Enumerable.Range(3 * t, 3).Any(i => InView(i) && !Hidden(i))).ToList();
        var behind = Enumerable.Range(0, vertices.Count / 3).Where(t => Enumerable.Range(3 * t, 3).All(i => InView(i) && Hidden(i))).ToList();

        Assert.Empty(shown.Except(drawn));
        Assert.NotEmpty(behind);
        // Hidden triangles may be drawn along with visible ones in the same part, so up to half
        // are tolerated, but none of the shown ones may be missing.
        Assert.InRange(behind.Count(drawn.Contains), 0, behind.Count / 2);
        if (!behindIt) return;

        // Triangles that the first wall hides at no corner, so another box must be what hides
        // them. This shows that the walls behind it are used too.
        var pastItsEnds = behind.Where(t => Enumerable.Range(3 * t, 3).All(i => !HiddenBy(wall, i))).ToList();
        Assert.NotEmpty(pastItsEnds);
        Assert.InRange(pastItsEnds.Count(drawn.Contains), 0, pastItsEnds.Count / 2);
    }
}
