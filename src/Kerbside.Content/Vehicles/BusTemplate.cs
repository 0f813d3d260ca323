/*
 * Registers a factory under a path for each bus, livery and tyre face and for the trailer; a road
 * bus is the showroom model passed through the fitting steps.
 */
namespace Kerbside.Content.Vehicles;

/// <summary>
/// Puts the buses together: the bare model for the showroom, and the same model fitted out for the road.
/// </summary>
public static class BusTemplate
{
    public static void Register(ContentTable content)
    {
        foreach (var design in BusDesign.All)
        {
            content.AddResource("Bus/" + design.Key, () => ForTheRoad(design));
            content.AddResource("ShowBus/" + design.Key, () => BusModel.Build(design).Root);
            // Index counts from 0 but paints from 1, so car1's first livery is CarTex/car1_Paint1.
            foreach (var (index, livery) in Livery.Of(design).Index())
                content.AddResource($"CarTex/{design.Key}_Paint{index + 1}", () => livery.Paint(design));
        }

        content.AddResource(TrailerModel.Path, TrailerModel.Build);
        foreach (var number in Enumerable.Range(1, Tyres.Count)) content.AddResource($"CarTex/wheel{number:00}", () => Tyres.Face(number));
    }

    private static SceneObject ForTheRoad(BusDesign design)
    {
        var bus = BusModel.Build(design);
        // Lists the chassis renderers that can dent as it runs, so parts hung there by later steps
        // are not among them.
        BusDrivetrain.Fit(bus);
        BusCockpit.Fit(bus);
        CameraRig.FitTo(bus);
        BusMarkers.Fit(bus);
        BusPassengers.Fit(bus, BusProbes.Fit(bus));
        return bus.Root;
    }
}
