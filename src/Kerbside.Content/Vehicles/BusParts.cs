namespace Kerbside.Content.Vehicles;

/// <summary>The objects of one bus model, for the steps that fit it out.</summary>
/// <param name="Design">Its measurements.</param>
/// <param name="Root">Carries the rigid body, the controller and the cockpit.</param>
/// <param name="Chassis">Everything that leans: body, lamps, cab and passengers, but no wheel and no collider.</param>
/// <param name="Body">The dentable skin. Its mesh is shared, so a dent needs a copy.</param>
/// <param name="Wheels">Front left, front right, rear left, rear right, then any further axle.</param>
/// <param name="Lamps">The lit lenses.</param>
/// <param name="Exhaust">The end of the pipe; its forward axis is the way the fumes leave.</param>
/// <param name="Cab">The driver's place.</param>
/// <param name="Doors">Two leaves to each door.</param>
public sealed record BusParts(
    BusDesign Design, SceneObject Root, SceneObject Chassis, MeshRenderer Body, IReadOnlyList<BusWheel> Wheels,
    BusLamps Lamps, SceneObject Exhaust, BusCab Cab, IReadOnlyList<BusDoorLeaf> Doors);

/// <summary>Shut at local rotation zero, and open when turned by <paramref name="OpenYaw"/>.</summary>
public sealed record BusDoorLeaf(SceneObject Model, float OpenYaw);

/// <summary>
/// A wheel's model: a child of the root that spins about its x axis. <paramref name="Hub"/> is its place at rest.
/// </summary>
public sealed record BusWheel(SceneObject Model, Vector3 Hub);

/// <summary>
/// Each shows glowing lenses while it is active, and starts inactive. None has a <see cref="Light"/> of its own.
/// </summary>
public sealed record BusLamps
{
    public required SceneObject LeftBlinker { get; init; }

    public required SceneObject RightBlinker { get; init; }

    public required SceneObject Brake { get; init; }

    public required SceneObject Reverse { get; init; }

    /// <summary>Head and tail lamps. Both beams stand between the head lamps, facing forward.</summary>
    public required SceneObject DippedBeam { get; init; }

    /// <inheritdoc cref="DippedBeam"/>
    public required SceneObject MainBeam { get; init; }
}

/// <summary>What moves in the cab rests at local rotation zero and turns about its local z axis.</summary>
public sealed record BusCab
{
    /// <summary>Metres.</summary>
    public static readonly Vector2 DisplaySize = new(0.2f, 0.1f);

    /// <summary>Metres.</summary>
    public static readonly Vector2 RadioSize = new(0.16f, 0.06f);

    /// <summary>A positive angle steers right.</summary>
    public required SceneObject SteeringWheel { get; init; }

    /// <summary>A negative angle reads higher, on all three needles.</summary>
    public required SceneObject SpeedNeedle { get; init; }

    public required SceneObject RevsNeedle { get; init; }

    public required SceneObject WaterNeedle { get; init; }

    /// <summary>A negative angle sweeps the glass, on both arms.</summary>
    public required SceneObject LeftWiper { get; init; }

    public required SceneObject RightWiper { get; init; }

    /// <summary>
    /// The middle of a dark screen between the dials, for the texts and tell-tales. The driver looks along its +z.
    /// </summary>
    public required SceneObject Display { get; init; }

    /// <summary>The middle of the radio's dark window, facing as <see cref="Display"/> does.</summary>
    public required SceneObject Radio { get; init; }

    /// <summary>Where the cab view looks from.</summary>
    public required SceneObject Eye { get; init; }

    /// <summary>What would be in the way of the cab view, such as the driver's head.</summary>
    public required IReadOnlyList<SceneObject> OutsideOnly { get; init; }
}
