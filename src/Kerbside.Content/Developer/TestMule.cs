namespace Kerbside.Content.Developer;

/// <summary>
/// A minibus with everything that the game's buses leave off: drift drive, manual gears (U up, J down), boost (Shift),
/// the controller's own lights (L) and cab wheel, the older lamps and the second dent system.
/// </summary>
internal static class TestMule
{
    public const string Path = "Developer/TestMule";

    public static SceneObject Build()
    {
        var bus = BusModel.Build(BusDesign.Of("car1"));
        var car = BusDrivetrain.Fit(bus);
        BusProbes.Fit(bus);
        CameraRig.FitTo(bus);
        (car._wheelTypeChoise, car.applyCounterSteering) = (VHCCarControllerV2.WheelType.DRIFT, true);
        (car.automaticGear, car.useWheelColiderWorldPosition, car.SteeringWheel) = (false, false, bus.Cab.SteeringWheel);
        bus.Root.Add(new KeyAxis { Name = "VHCShiftUp", Positive = [Key.U] });
        bus.Root.Add(new KeyAxis { Name = "VHCShiftDown", Positive = [Key.J] });
        bus.Root.Add(new KeyAxis { Name = "Fire2", Positive = [Key.Shift] });
        car.RearLeftWheelCollider.Owner.Add<WheelColliderInfos>();
        bus.Root.AddChild("Camera mark", new Vector3(3, 2, 4)).With(new Camera()).Add<SetSmoothFollowCameraPosition>();

        var end = bus.Design.Length / 2 + 0.3f;
        car.headLights = [Lamp(bus, end, LightKind.Spot, Palette.Cream, range: 40)];
        car.brakeLights = [Lamp(bus, -end, LightKind.Point, Palette.Red, range: 4)];
        car.reverseLights = [Lamp(bus, -end, LightKind.Point, Palette.White, range: 6)];
        bus.Root.Add(new CarLightsCtrl
        {
            leftLight = [bus.Lamps.LeftBlinker],
            rightLight = [bus.Lamps.RightBlinker],
            breakLight = [bus.Lamps.Brake],
        });
        bus.Root.Add<SoftAxisFeed>();

        (car.useDamage, car.crashClips) = (false, []);
        bus.Root.Add(new CarShakeSpark
        {
            isDeformable = true,
            deformableMeshFilters = [bus.Body],
            damageRadius = car.damageRadius,
            contactSparkle = car.contactSparkle,
        });
        return bus.Root;
    }

    private static Light Lamp(BusParts bus, float z, LightKind kind, Colour colour, float range) =>
        bus.Chassis.AddChild("Light", new Vector3(0, 0.9f, z)).Add(new Light { Kind = kind, Colour = colour, Range = range });

    /// <summary>Lets the older lamps see the same controls as the controller.</summary>
    private sealed class SoftAxisFeed : Component
    {
        private static readonly string[] Names = ["Horizontal", "Vertical", "Jump"];

        protected override void OnFrame()
        {
            foreach (var name in Names) SoftAxes.Set(name, VxInputManager.GetAxis(name));
        }
    }
}
