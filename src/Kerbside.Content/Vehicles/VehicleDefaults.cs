namespace Kerbside.Content.Vehicles;

/// <summary>The physics materials that vehicles tell apart, and the effects that all vehicles share.</summary>
public static class VehicleDefaults
{
    public const string Smoke = "VehicleDefaults/DefaultWheelSlipAsphalt";
    public const string Dust = "VehicleDefaults/DefaultWheelSlipSand";
    public const string Sparks = "VehicleDefaults/ContactSparkle";

    public static readonly PhysicsMaterial Asphalt = new("VHCAsphaltPhysics");
    public static readonly PhysicsMaterial Grass = new("VHCGrassPhysics", TyreGrip: 0.75f);
    public static readonly PhysicsMaterial Sand = new("VHCSandPhysics", TyreGrip: 0.65f);

    /// <summary>
    /// For ground whose kind is painted on a <see cref="SplatMap"/>: x is asphalt, y grass and z sand.
    /// </summary>
    public static readonly PhysicsMaterial Terrain = new("VHCTerrainPhysics", TyreGrip: 0.75f);

    /// <summary>Slippery, so that a bus that brushes a wall slides along it, and glances off a post.</summary>
    public static readonly PhysicsMaterial Wall = new("VHCWall Collider", Friction: 0.1f);

    public static readonly PhysicsMaterial Bodywork = new("VHCVehicle Collider", Friction: 0.1f, Bounce: 0.1f);

    public static void Register(ContentTable content)
    {
        foreach (var material in new[] { Asphalt, Grass, Sand, Terrain, Wall, Bodywork })
        {
            content.AddResource("VehicleDefaults/DefaultPhysicsMaterials/" + material.Name, () => material);
        }

        content.AddResource(Smoke, () => Idle("Smoke", Effects.Smoke(Palette.White)));
        content.AddResource(Dust, () => Idle("Dust", Effects.Smoke(Palette.Sand)));
        content.AddResource(Sparks,
            () => new SceneObject("Sparks") { Euler = new Vector3(-90, 0, 0) }.Add(Effects.CrashSparks()).Owner);
    }

    private static SceneObject Idle(string name, ParticleEmitter emitter)
    {
        emitter.Emitting = false;
        return new SceneObject(name).Add(emitter).Owner;
    }
}
