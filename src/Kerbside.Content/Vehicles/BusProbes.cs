namespace Kerbside.Content.Vehicles;

/// <summary>The named parts by which a level notices a bus, and the point that a trailer is hitched to.</summary>
internal static class BusProbes
{
    /// <summary>Metres from the bus within which there is traffic.</summary>
    private const float TrafficRadius = 100;

    /// <summary>Returns the "ParkCube".</summary>
    public static SceneObject Fit(BusParts bus)
    {
        var design = bus.Design;
        bus.Root.AddChild("Connect", new Vector3(0, TrailerModel.CouplingHeight, -design.Length / 2 - 0.25f));

        new SceneObject(EasyTrafficSystem.AreaName, bus.Root) { Layer = Layers.CarCreatTrigger }.Add(new SphereCollider
        {
            IsTrigger = true,
            Radius = TrafficRadius,
            Ignores = LayerMask.AllExcept(Layers.TrafficPoint, Layers.NpcCar),
        });

        // A little smaller than the bus, so that a parking box forgives a bumper over its line.
        var parkCube = bus.Root.AddChild(ParkCube.Name);
        var size = new Vector3(design.Width - 0.3f, 2, design.Length - 0.6f);
        parkCube.Add(new BoxCollider { IsTrigger = true, Centre = Vector3.Up * 1.5f, Size = size });
        return parkCube;
    }
}
