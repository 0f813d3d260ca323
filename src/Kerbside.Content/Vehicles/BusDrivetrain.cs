namespace Kerbside.Content.Vehicles;

/// <summary>
/// Makes a bus model drivable: its body and hull, sprung wheels, and the controller with its sounds and effects.
/// </summary>
internal static class BusDrivetrain
{
    private const float Travel = 0.32f;

    /// <summary>
    /// The hull starts above the skirt, so that the long overhangs clear kerbs and the feet of hills.
    /// </summary>
    private const float HullClearance = 0.6f;

    /// <summary>What the brake pedal gives, in metres a second squared. It works the rear axle alone.</summary>
    private const float Braking = 6.5f;

    /// <summary>What the engine takes off the gas, in metres a second squared: a dab of gas is a short creep.</summary>
    private const float EngineDrag = 1;

    /// <summary>What full lock asks of the tyres at speed, in metres a second squared.</summary>
    private const float Cornering = 6.5f;

    private const float RearShare = 0.56f; // of the weight
    /// <summary>In km/h: where the lock has narrowed to a motorway's, so that town speeds never ask too much of the tyres.</summary>
    private const float CruisingSpeed = 54;

    /// <summary>The controller is left disabled, for the level to switch on.</summary>
    public static VHCCarControllerV2 Fit(BusParts bus)
    {
        var (design, tuning) = (bus.Design, BusTuning.Of(bus.Design.Kind));
        var balance = float.Lerp(design.FrontAxle, design.Axles[1..].Average(), RearShare);
        var centreOfMass = new Vector3(0, 0.45f + design.Height * 0.13f, balance); // low, so that no bend can roll it
        bus.Root.Add(new Body { Mass = design.Mass, CentreOfMass = centreOfMass, Drag = 0.05f });
        AddHull(bus);

        var wheels = bus.Wheels.Select(wheel => AddWheel(bus, wheel.Hub, tuning)).ToArray();
        var models = bus.Wheels.Select(wheel => wheel.Model).ToArray();
        var car = new VHCCarControllerV2
        {
            Enabled = false,
            COM = bus.Root.AddChild("COM", centreOfMass),
            chassis = bus.Chassis,
            FrontLeftWheelCollider = wheels[0],
            FrontRightWheelCollider = wheels[1],
            RearLeftWheelCollider = wheels[2],
            RearRightWheelCollider = wheels[3],
            ExtraRearWheelsCollider = wheels[4..],
            FrontLeftWheelTransform = models[0],
            FrontRightWheelTransform = models[1],
            RearLeftWheelTransform = models[2],
            RearRightWheelTransform = models[3],
            ExtraRearWheelsTransform = models[4..],
        };
        TuneEngine(car, design, tuning);
        TuneHandling(car, design, wheels[0].Suspension);
        AddSounds(car, EngineSound.Of(design.Kind));
        AddEffects(car, bus);
        bus.Root.Add(car);
        bus.Root.Add(new VehicleAdditionBrake { targetCar = car, minApplyBrakeSpeed = 6, additionBrakeSpeed = 3, inadditionInputSensitivity = 2 });
        return car;
    }

    /// <summary>
    /// A spring that bobs at that many hertz under that many kilograms, damped to settle in one swing.
    /// </summary>
    public static Suspension Spring(float load, float hertz)
    {
        var rate = MathF.Tau * hertz;
        return new Suspension(load * rate * rate, 2 * 0.45f * load * rate, RestPosition: 0.6f);
    }

    private static void AddHull(BusParts bus)
    {
        var size = new Vector3(bus.Design.Width, bus.Design.Height - HullClearance, bus.Design.Length);
        var hull = bus.Root.AddChild("Hull", Vector3.Up * (HullClearance + size.Y / 2));
        hull.Tag = "Player";
        hull.Add(new BoxCollider { Size = size, Material = VehicleDefaults.Bodywork });
    }

    private static WheelCollider AddWheel(BusParts bus, Vector3 hub, BusTuning tuning)
    {
        var design = bus.Design;
        var load = design.Mass / bus.Wheels.Count;
        var spring = Spring(load, tuning.Bounce);

        // Stronger rear tyres make the bus run wide, never spin, and let one axle stop it on grass too.
        var sideGrip = hub.Z > 0 ? 0.95f : 1.4f;
        var grip = 0.9f * design.Axles.Length;
        return bus.Root.AddChild("WheelCollider", hub + Vector3.Up * Travel * spring.RestPosition).Add(new WheelCollider
        {
            Radius = design.WheelRadius,
            Mass = load / 25,
            SuspensionDistance = Travel,
            Suspension = spring,
            ForceHeight = 0.15f,
            ForwardFriction = new FrictionCurve(0.2f, grip, 0.8f, grip * 0.85f),
            SidewaysFriction = new FrictionCurve(0.14f, sideGrip, 0.6f, sideGrip * 0.9f),
        });
    }

    private static void TuneEngine(VHCCarControllerV2 car, BusDesign design, BusTuning tuning)
    {
        car.engineTorque = tuning.Pull * design.Mass * design.WheelRadius / 2;
        car.engineTorqueCurve = tuning.TorqueCurves();
        car.applyEngineTorqueToExtraRearWheelColliders = false;
        (car.gearSpeed, car.totalGears, car.gearShiftingDelay) = (tuning.GearSpeeds, tuning.GearSpeeds.Length, tuning.ShiftTime);
    }

    private static void TuneHandling(VHCCarControllerV2 car, BusDesign design, Suspension spring)
    {
        car.brake = Braking * design.Mass * design.WheelRadius / (2 * 2.5f);
        car.engineBrake = EngineDrag * design.Mass * design.WheelRadius / 2;
        car.antiRoll = spring.Spring * Travel * 0.4f;
        car.downForce = design.Mass * Body.Gravity / 500;
        car.highspeedsteerAngleAtspeed = CruisingSpeed;
        car.highspeedsteerAngle = MathF.Atan(design.Wheelbase * Cornering / MathF.Pow(60 / 3.6f, 2)) * Scalar.RadiansToDegrees;

        // Full lock comes at once at a crawl, over about a second from town speeds on, and straight ahead again at once.
        (car.steerRateAtRest, car.steerRateAtSpeed, car.steerRateSpeed, car.steerReturnRate) = (20, 2, 45, 20);

        // Both front wheels turn by one angle, so at full lock they scrub; that must not count as a slide.
        car.ESPThreshold = 0.7f;
    }

    private static void AddSounds(VHCCarControllerV2 car, EngineSound engine)
    {
        (car.engineStartClip, car.engineClipOn, car.engineClipOff) = (engine.Start, engine.OnThrottle, engine.OffThrottle);
        (car.windClip, car.brakeClip) = (VehicleSounds.Wind, VehicleSounds.Brakes);
        (car.gearShiftingClips, car.crashClips) = (VehicleSounds.GearShifts, VehicleSounds.Crashes);
        car.asphaltSkidClip = VehicleSounds.AsphaltSkid;
        (car.grassSkidClip, car.sandSkidClip) = (VehicleSounds.GrassSkid, VehicleSounds.SandSkid);
    }

    private static void AddEffects(VHCCarControllerV2 car, BusParts bus)
    {
        (car.grassPhysicsMaterial, car.sandPhysicsMaterial) = (VehicleDefaults.Grass, VehicleDefaults.Sand);
        (car.terrainPhysicsMaterial, car.UseTerrainSplatMapForGroundPhysics) = (VehicleDefaults.Terrain, true);
        (car.terrainSplatMapGrassIndex, car.terrainSplatMapSandIndex) = (1, 2);
        car.wheelSlipAsphalt = Resources.Require<SceneObject>(VehicleDefaults.Smoke);
        car.wheelSlipSand = Resources.Require<SceneObject>(VehicleDefaults.Dust);
        car.exhaustGas = [bus.Exhaust.Add(Effects.Exhaust())];

        car.contactSparkle = Resources.Require<SceneObject>(VehicleDefaults.Sparks);
        car.maximumContactSparkle = 2;
        (car.minimumCollisionForce, car.damageRadius, car.maximumDamage, car.damageMultiplier) = (CarMachineCtrl.HardHit, 1.4f, 0.28f, 1.4f);

        // Lenses, doors and lining give way with the skin, or they would poke through it. The cab's instruments
        // are spared.
        var cab = bus.Cab.Eye.Parent!;
        car.deformableMeshFilters =
            [.. bus.Chassis.GetAllInChildren<MeshRenderer>(includeInactive: true).Where(part => !part.Owner.IsWithin(cab))];
    }
}
