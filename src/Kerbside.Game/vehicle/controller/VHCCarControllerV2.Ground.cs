/*
 * Finds the kind of ground under the bus and drives the smoke, dust and exhaust from it.
 * FeelTheGround samples the rear left wheel alone, stores the kind in _groundMaterial and passes
 * on to the skid sound; UpdateSmoke reads the same field for the emitters of all wheels.
 * PrepareSmoke has to run first, or there are no wheel emitters to switch.
 */
namespace Kerbside.Game.Vehicle;

public sealed partial class VHCCarControllerV2
{
    private const float SkiddingSlip = 0.35f;
    private const float DustSpeed = 20;
    private const float FumesSpeed = 30;

    public PhysicsMaterial? grassPhysicsMaterial;
    public PhysicsMaterial? sandPhysicsMaterial;

    /// <summary>Ground of this material has a <see cref="SplatMap"/> that tells its kind.</summary>
    public PhysicsMaterial? terrainPhysicsMaterial;

    public bool UseTerrainSplatMapForGroundPhysics;
    public int terrainSplatMapAsphaltIndex;
    public int terrainSplatMapGrassIndex;
    public int terrainSplatMapSandIndex;

    /// <summary>A template for each wheel's smoke.</summary>
    public SceneObject? wheelSlipAsphalt;

    /// <summary>A template for each wheel's dust.</summary>
    public SceneObject? wheelSlipSand;

    public ParticleEmitter[] exhaustGas = [];

    private ParticleEmitter[] _wheelSlipAsphalt = [];
    private ParticleEmitter[] _wheelSlipSand = [];

    public enum GroundMaterial { Asphalt, Grass, Sand }

    /// <summary>What the rear left wheel last stood on. Anything that is not grass or sand counts as asphalt.</summary>
    public GroundMaterial _groundMaterial { get; private set; }

    private static bool Slides(WheelContact contact) =>
        MathF.Abs(contact.SidewaysSlip) > SlidingSlip || MathF.Abs(contact.ForwardSlip) > SkiddingSlip;

    private void PrepareSmoke()
    {
        (_wheelSlipAsphalt, _wheelSlipSand) = (OnEachWheel(wheelSlipAsphalt), OnEachWheel(wheelSlipSand));

        // One emitter for each wheel, in the order of allWheelColliders, because UpdateSmoke pairs
        // them by index. Without a template the array is empty and its loop does nothing.
        ParticleEmitter[] OnEachWheel(SceneObject? template) =>
            template is null ? [] : [.. allWheelColliders.Select(wheel => IdleEmitter.Make(template, wheel.Owner))];
    }

    private void FeelTheGround()
    {
        // Without a collider under the wheel the pattern fails, so a bus in the air keeps the last
        // kind.
        if (RearLeftWheelCollider.Contact is { Collider: { } ground } contact) _groundMaterial = KindOf(ground, contact.Point);
        UpdateSkidSound();
    }

    private GroundMaterial KindOf(Collider ground, Vector3 point)
    {
        // A kind must cover more than half the point. A mix of 0.4, 0.35 and 0.25 matches none and
        // falls through to the test by material below.
        if (UseTerrainSplatMapForGroundPhysics && ground.Material == terrainPhysicsMaterial && ground.Get<SplatMap>() is { } map)
        {
            if (map.WeightAt(point, terrainSplatMapAsphaltIndex) > 0.5f) return GroundMaterial.Asphalt;
            if (map.WeightAt(point, terrainSplatMapGrassIndex) > 0.5f) return GroundMaterial.Grass;
            if (map.WeightAt(point, terrainSplatMapSandIndex) > 0.5f) return GroundMaterial.Sand;
        }

        return ground.Material == grassPhysicsMaterial ? GroundMaterial.Grass
            : ground.Material == sandPhysicsMaterial ? GroundMaterial.Sand
            : GroundMaterial.Asphalt;
    }

    private void UpdateSmoke()
    {
        for (var i = 0; i < _wheelSlipAsphalt.Length; i++)
        {
            Puff(_wheelSlipAsphalt[i], _groundMaterial == GroundMaterial.Asphalt && Slides(allWheelColliders[i].Contact));
        }

        for (var i = 0; i < _wheelSlipSand.Length; i++)
        {
            var wheel = allWheelColliders[i];
            // Sand flies from a sliding wheel, or from any grounded one above 20 km/h; the
            // grounded test keeps a fast wheel in the air from raising dust.
            var churns = wheel.IsGrounded && (Slides(wheel.Contact) || speed > DustSpeed);
            Puff(_wheelSlipSand[i], _groundMaterial == GroundMaterial.Sand && churns);
        }

        foreach (var pipe in exhaustGas)
        {
            // Fumes show only below 30 km/h with the engine running, and are thicker and faster
            // once the gas is past 0.05.
            pipe.Emitting = engineRunning && speed < FumesSpeed;
            (pipe.Rate, pipe.StartSpeed, pipe.StartSize) = gasInput > 0.05f ? (25, 5, 5) : (5, 1, 3);
        }

        // An emitter starts only above 1 km/h, but one already going carries on below that for as
        // long as it is wanted.
        void Puff(ParticleEmitter emitter, bool wanted) => emitter.Emitting = wanted && (emitter.Emitting || speed > 1);
    }
}
