using Kerbside.Content.Art;

namespace Kerbside.Engine.Tests.Graphics;

public sealed class SightTests : IDisposable
{
    private readonly Play play = Play.Empty(options => options with { Renderer = new BlankRenderer() });

    public void Dispose() => play.Dispose();

    [Theory]
    [InlineData(true, Blend.Opaque, 0, 10, 0.45f)]
    [InlineData(true, Blend.Opaque, 3, 10, 1)] // the middle line misses, and no line passes that wide
    [InlineData(true, Blend.Opaque, 1.2f, 10, 0.45f)] // the middle line misses, a line beside it meets the box
    [InlineData(true, Blend.Opaque, 1.45f, 2, 0.05f)] // as wide beside the line at its start as at its end
    [InlineData(true, Blend.Alpha, 0, 10, 1)]
    [InlineData(false, Blend.Opaque, 0, 10, 1)] // no scenery
    [InlineData(true, Blend.Opaque, 0, 10, 1, true)] // the inside of a cabin, split only to be culled under its roof
    public void A_line_of_sight_meets_the_first_opaque_face_of_the_scenery(
        bool scenery, Blend blend, float aside, float ahead, float share, bool insideCabin = false)
    {
        var model = MeshBuilder.Make(mesh =>
        {
            mesh.Material = new Material { Name = "Box", Blend = blend };
            mesh.Box(Vector3.Zero, new Vector3(2), Colour.White);
        });
        if (scenery) model.Mesh.SplitForCulling();
        model.ShowOn(new SceneObject("Box") { Position = new Vector3(aside, 0, ahead) }).InsideCabin = insideCabin;

        var clearance = Sight.Clearance(Vector3.Zero, Vector3.Forward * 20, LayerMask.All, [Vector3.Right * 0.5f, Vector3.Left * 0.5f]);

        Assert.Equal(share, clearance, 0.01f);
    }

    [Fact]
    public void A_mesh_is_not_drawn_for_a_camera_within_its_hiding_distance()
    {
        var camera = new SceneObject("Eye").Add(new Camera());
        var pin = MeshBuilder.Make(mesh => mesh.Box(Vector3.Zero, new Vector3(2), Colour.White)).ShowOn(new SceneObject("Pin"));
        pin.HiddenWithin = 0.5f;

        var view = camera.Collect();
        Assert.Equal(0, view.Solid.Length);

        camera.Owner.Position = Vector3.Back * 1.6f;
        Assert.Equal(1, camera.Collect().Solid.Length);
    }
}
