/*
 * Checks the simpler shape that replaces scenery at a distance. Each thing is built twice: into a
 * scenery with a cell, which is placed and viewed from near and far, and into one without, whose
 * whole mesh is counted. The drawn triangles are compared in number and in the box that they fill.
 */
using Kerbside.Content.Art;
using Kerbside.Content.Cities;

namespace Kerbside.Game.Tests.Cities;

public sealed class StandInTests
{
    public static TheoryData<string> Things => ["two crowns", "three crowns", "gable"];

    [Theory]
    [MemberData(nameof(Things))]
    public void Far_off_a_thing_is_drawn_with_fewer_triangles_over_much_the_same_box_and_any_whole_model_has_its_detail_once(string thing)
    {
        // The random source is made inside the builder with a fixed seed, so both builds grow the
        // same plant and their triangle counts can be compared.
        Action<Scenery> build = thing == "gable"
            ? scenery => scenery.Bulk.Gable(Vector3.Zero, new Vector2(9, 7), 3.5f, Palette.Brick, Palette.Cream)
            : scenery => Plants.Broadleaf(scenery, Vector3.Zero, 1.2f, new Random(4), crowns: thing == "two crowns" ? 2 : 3);

        var scenery = new Scenery();
        scenery.Bulk.Cell = new Rect(-10, -10, 20, 20);
        build(scenery);
        var model = scenery.Build();

        using var play = Play.Empty(options => options with { Renderer = new BlankRenderer() });
        model.Place("Thing", null);
        var camera = new SceneObject("Camera");
        camera.Add(new Camera());
        (Bounds Box, int Triangles) Seen(float distance)
        {
            camera.SetPose(new Vector3(0, 4, -distance), Quaternion.Identity);
            var view = play.Frames().World.DrawList.Views.Single();
            // Counts just the index range of the drawn part, since the mesh may hold other parts
            // as well. Positions are taken as stored in the mesh, so moving the camera does not
            // change the box.
            var triangles = view.Solid.ToArray().SelectMany(item =>
                Enumerable.Range(item.Part.FirstIndex, item.Part.IndexCount).Select(i => item.Mesh.Vertices[item.Mesh.Indices[i]].Position)).ToList();
            return (triangles.Aggregate(Bounds.Empty, (box, point) => box.Including(point)), triangles.Count / 3);
        }

        var (near, far) = (Seen(30), Seen(300));
        // If 1000 triangles are drawn at 30 m, at most 700 may be drawn at 300 m, but something
        // must remain.
        Assert.InRange(far.Triangles, 1, near.Triangles * 0.7f);
        Assert.InRange(Vector3.Distance(far.Box.Min, near.Box.Min), 0, 0.8f);
        Assert.InRange(Vector3.Distance(far.Box.Max, near.Box.Max), 0, 0.8f);

        var alone = new Scenery();
        build(alone);
        // Equality shows that a mesh built whole holds the near detail and no far shape beside it.
        Assert.Equal(near.Triangles, alone.Bulk.Build().Mesh.Indices.Length / 3);
    }
}
