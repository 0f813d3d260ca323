namespace Kerbside.Content.Screens;

/// <summary>The arrow that floats above the bus.</summary>
public static class TargetArrow
{
    public static MissionArrow Build()
    {
        // The controller paints it pure green or red; the vertex colour and the glow soften that and keep it lit
        // at night.
        var material = new Material { Name = "TargetArrow", Gloss = 0.3f, Emission = new Colour(0.24f, 0.24f, 0.14f) };
        var arrow = MeshBuilder.Make(mesh =>
        {
            using (mesh.Using(material)) Arrow(mesh, rim: 0, thickness: 0.3f, Palette.Concrete);
            using (mesh.Using(Surfaces.Shining)) Arrow(mesh, rim: 0.13f, thickness: 0.16f, Palette.White);
        }).ShowOn(new SceneObject("TargetArrow"));
        arrow.CastsShadows = false;
        return arrow.Owner.Add(new MissionArrow { arrowMat = material, value1 = -48, value2 = -48, sceneryLayers = LayerMask.AllExcept(Layers.Stage) });
    }

    private static void Arrow(MeshBuilder mesh, float rim, float thickness, Colour colour)
    {
        var (wing, tip, shaft, tail) = (0.9f + 2.2f * rim, 1.15f + 1.6f * rim, 0.34f + rim, -1 - rim);
        mesh.Prism([new(-wing, -rim), new(0, tip), new(wing, -rim)], -thickness / 2, thickness / 2, colour);
        mesh.Prism([new(-shaft, tail), new(-shaft, -rim), new(shaft, -rim), new(shaft, tail)], -thickness / 2, thickness / 2, colour);
    }
}
