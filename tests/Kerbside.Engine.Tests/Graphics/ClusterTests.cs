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
        var mesh = new Mesh(vertices, [.. Enumerable.Range(0, vertices.Length)]);
        mesh.SplitForCulling();

        using var play = Play.Empty(options => options with { Renderer = new BlankRenderer() });
        var field = new SceneObject("Field") { Position = new Vector3(7, -3, 20), Euler = new Vector3(0, yaw, 0) };
        field.Add(new MeshRenderer { Mesh = mesh, Material = new Material() });
        new SceneObject("Camera").Add(new Camera());
        var view = play.Frames().World.DrawList.Views.Single();

        var drawn = view.Solid.ToArray().SelectMany(item => Enumerable.Range(item.Part.FirstIndex, item.Part.IndexCount)).ToList();
        var inView = Enumerable.Range(0, vertices.Length).Where(i =>
            Vector4.Transform(field.PointToWorld(vertices[i].Position), view.ToClip) is var clip
            && Vector3.LessThanAll(Vector3.Abs(clip.AsVector3()), new Vector3(clip.W))).ToList();
        Assert.Empty(inView.Except(drawn));
        Assert.Equal(drawn.Count, drawn.Distinct().Count());
        Assert.InRange(drawn.Count, inView.Count, inView.Count * 1.6);
    }
}
