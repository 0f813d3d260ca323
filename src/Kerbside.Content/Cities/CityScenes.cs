/*
 * Registers a scene for each city key, with one step that builds it and one that makes its model,
 * facade material and map side by side. Build hangs scenery, water, outlines, traffic and sky
 * under a single root, in an order that matters where a step looks at what is already attached.
 * ModelKeeper lets the city's model go when that root is destroyed.
 */
namespace Kerbside.Content.Cities;

/// <summary>The three city scenes, each one root that is made from its <see cref="CityPlan"/>.</summary>
public static class CityScenes
{
    public static void Register(ContentTable content)
    {
        CityTraffic.Register(content);
        foreach (var key in CityPlan.Keys) content.AddScene(key, () => Build(CityPlan.Of(key)), () => Prepare(CityPlan.Of(key)));
    }

    private static void Prepare(CityPlan plan) =>
        Parallel.Invoke(() => CityModel.Of(plan), () => _ = Facades.Material, () => _ = plan.Map);

    private static void Build(CityPlan plan)
    {
        var city = new SceneObject(plan.Key);
        var blocks = CityModel.Of(plan).Blocks;
        foreach (var (scenery, isReachable) in blocks)
        {
            var block = scenery.Place("Block", city);
            if (isReachable) scenery.AddColliders(block);
        }

        city.Add(new Occluder { Boxes = [.. blocks.SelectMany(block => block.Scenery.Occluders)] });

        // The sheet, its ripples and the weather share this one copy, so changes made to it stay
        // out of CitySurfaces.Water.
        var water = CitySurfaces.Water.Copy();
        var sheet = Landscape.Water(plan).ShowOn(new SceneObject("Water", city) { Layer = Layers.Water });
        (sheet.Material, sheet.CastsShadows) = (water, false);
        sheet.Owner.Add(new Rippling { Water = water });

        CityOutlines.Build(plan, city);
        CityTraffic.Build(plan, city);
        // Swaps materials only on renderers already under the city, so anything with windows or a
        // lamplight glow must be attached before this call.
        CitySky.SwitchLights(city);
        city.Add(new SceneItem { sceneName = plan.Key, directLight = CitySky.Build(plan, city, water) });
        city.Add(new ModelKeeper { Plan = plan });
    }

    /// <summary>Holds on to the city's model for as long as its scene lasts.</summary>
    private sealed class ModelKeeper : Component
    {
        public CityPlan? Plan { get; init; }

        protected override void OnDestroy() => CityModel.LetGo(Plan!);
    }
}
