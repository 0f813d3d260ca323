namespace Kerbside.Content.Screens;

/// <summary>The arrow that floats above the bus.</summary>
public static class TargetArrow
{
    public static MissionArrow Build()
    {
        // The controller paints it pure green or red; the vertex colour and the glow soften that and keep it lit at night.
        var material = new Material { Name = "TargetArrow", Gloss = 0.3f, Emission = new Colour(0.24f, 0.24f, 0.14f) };
        var arrow = MeshBuilder.Make(mesh =>
        {
            mesh.Material = material;
            mesh.Prism([new(-0.75f, 0), new(0, 1.05f), new(0.75f, 0)], -0.1f, 0.1f, Palette.Concrete);
            mesh.Prism([new(-0.3f, -0.95f), new(-0.3f, 0), new(0.3f, 0), new(0.3f, -0.95f)], -0.1f, 0.1f, Palette.Concrete);
        }).ShowOn(new SceneObject("TargetArrow"));
        arrow.CastsShadows = false;
        return arrow.Owner.Add(new MissionArrow { arrowMat = material, value1 = -24 });
    }
}
