/*
 * Turns hard contacts into a crash sound, sparks and dents. PrepareDamage makes the dent and spark
 * handlers that OnCollisionStart feeds and Repair later eases out. With useDamage off at that
 * point both stay null, so switching it on afterwards still gives the sound alone.
 */
namespace Kerbside.Game.Vehicle;

public sealed partial class VHCCarControllerV2 : ICollisionListener
{
    public bool useDamage = true;

    /// <summary>Left empty, every mesh but the four main wheels is dented.</summary>
    public MeshRenderer[] deformableMeshFilters = [];

    /// <summary>The slowest contact that counts, in metres a second.</summary>
    public float minimumCollisionForce = 5;

    public float damageRadius = 0.5f;
    public float maximumDamage = 0.5f;
    public float randomizeVertices = 1;
    public float damageMultiplier = 1;
    public float minimumVertDistanceForDamagedMesh = 0.002f;

    /// <summary>Set it to have the dents ease out; it clears itself when they are gone.</summary>
    public bool repairNow;

    public SceneObject? contactSparkle;
    public int maximumContactSparkle = 5;

    private Dents? dents;
    private ContactSparks? sparks;

    public void OnCollisionStart(Collision collision)
    {
        if (collision.RelativeVelocity.Length() < minimumCollisionForce) return;

        if (crashClips.Length > 0) PlayOnce("Crash Sound AudioSource", Rng.Pick(crashClips), 5, 20, maxCrashSoundVolume);
        if (!useDamage) return;

        sparks?.ShowAt(collision.Point);
        // The dent has its own test: Dents.Blow works out a blow from the contact, and one shorter
        // than the minimum leaves sparks but no dent.
        var blow = Dents.Blow(collision, Owner.Up);
        if (blow.Length() < minimumCollisionForce) return;

        dents?.Strike(collision.Point, blow, new DentRule(damageRadius, maximumDamage, randomizeVertices, damageMultiplier));
    }

    private void PrepareDamage()
    {
        var holder = Owner.AddChild("All Contact Particles");
        if (!useDamage) return;

        // Only meshes sitting on these four objects themselves are left out; a mesh on a child of
        // one is dented.
        SceneObject[] wheels = [FrontLeftWheelTransform, FrontRightWheelTransform, RearLeftWheelTransform, RearRightWheelTransform];
        dents = new Dents(deformableMeshFilters.Length > 0
            ? deformableMeshFilters
            : Owner.GetAllInChildren<MeshRenderer>().Where(renderer => !wheels.Contains(renderer.Owner)));
        sparks = new ContactSparks(contactSparkle, maximumContactSparkle, holder);
    }

    private void Repair()
    {
        // Mend's result ends the repair: the flag stays set, and mending goes on, until it returns
        // true.
        if (repairNow && dents is not null) repairNow = !dents.Mend(2 * Time.Delta, minimumVertDistanceForDamagedMesh);
    }
}
