/*
 * Places a city's blocks and water in a scene object, photographs them from a fixed viewpoint and
 * writes the picture as a JPEG named after the city's key. OnStart goes through CityPlan.Keys and
 * hands each plan to Take. Without a renderer it does nothing, and the data folder has to exist
 * already, because File.WriteAllBytes does not create one.
 */
namespace Kerbside.Content.Developer;

/// <summary>
/// Photographs each city for the city select, into the data folder; <c>scripts/postcards</c> files the results. Doing
/// so in the garage would hold three cities in memory.
/// </summary>
internal sealed class Postcards : Component
{
    private const int Width = 1280, Height = 640;

    public static void Register(ContentTable content) =>
        content.AddDeveloperScene("Postcards", "Photographs the cities into files", () => new SceneObject("Postcards").Add<Postcards>());

    protected override void OnStart()
    {
        if (World.Current.Options.Renderer is null) return;

        foreach (var city in CityPlan.Keys)
            File.WriteAllBytes(Path.Combine(World.Current.Options.DataFolder!, city + ".jpg"),
                Take(CityPlan.Of(city)).EncodeJpg(86));
        Log.Info("The postcards are done.");
    }

    private static Texture Take(CityPlan plan)
    {
        var set = new SceneObject("Postcard");
        foreach (var block in CityModel.Of(plan).Blocks) block.Scenery.Place("Block", set);
        Landscape.Water(plan).ShowOn(set.AddChild("Water"));
        // Has to follow the placing of blocks and water, since it reaches just the renderers
        // present by then. A finite draw distance could drop far buildings from the picture.
        foreach (var renderer in set.GetAllInChildren<MeshRenderer>()) renderer.DrawDistance = float.PositiveInfinity;

        // The first vector is the eye, the second the point it looks at. A character without its
        // own case gets the last pair.
        var (eye, subject) = plan.Character switch
        {
            CityCharacter.Harbour => (new Vector3(100, 22, 80), new Vector3(10, 5, 165)),
            CityCharacter.Downtown => (new Vector3(60, 40, -135), new Vector3(178, 46, 135)),
            _ => (new Vector3(-22, 42, 105), new Vector3(48, 26, 230)),
        };
        return Portraits.Take(set, new Camera { FieldOfView = 32, Near = 2, Far = 700, ShadowDistance = 200 }, eye, subject,
            Width, Height);
    }
}
