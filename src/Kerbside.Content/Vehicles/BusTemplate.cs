namespace Kerbside.Content.Vehicles;

/// <summary>Puts the buses together: the bare model for the showroom, and the same model fitted out for the road.</summary>
public static class BusTemplate
{
    public static void Register(ContentTable content)
    {
        foreach (var design in BusDesign.All)
        {
            content.AddResource("Bus/" + design.Key, () => ForTheRoad(design));
            content.AddResource("ShowBus/" + design.Key, () => BusModel.Build(design).Root);
        }
    }

    private static SceneObject ForTheRoad(BusDesign design)
    {
        var bus = BusModel.Build(design);
        BusDrivetrain.Fit(bus);
        CameraRig.FitTo(bus);
        return bus.Root;
    }
}
