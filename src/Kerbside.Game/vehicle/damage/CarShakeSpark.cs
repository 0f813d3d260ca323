/*
 * Answers a collision in two stages: any contact throws sparks and may play a random impact sound,
 * and only a hard enough one goes on to dent the meshes. The sparks are prepared at the start, the
 * dents at the first blow that needs them.
 */
namespace Kerbside.Game.Vehicle;

/// <summary>
/// Sparks, a bang and dents for a body without a vehicle controller. Even the softest touch sparks and sounds.
/// </summary>
public sealed class CarShakeSpark : Component, ICollisionListener
{
    public bool useDamage = true;
    public bool isDeformable;
    public bool isCrashPlayAudio = true;
    /// <summary>
    /// DefaultCarImpact1 fills two of the four entries, so an even pick plays it half the time.
    /// </summary>
    public string[] shakeAudio = ["DefaultCarImpact1", "DefaultCarImpact2", "DefaultCarImpact3", "DefaultCarImpact1"];
    public MeshRenderer[] deformableMeshFilters = [];

    /// <summary>The slowest contact that dents, in metres a second.</summary>
    public float minimumCollisionForce = 5;

    public float damageRadius = 0.5f;
    public float maximumDamage = 0.5f;
    public float randomizeVertices = 1;
    public float damageMultiplier = 1;
    public SceneObject? contactSparkle;
    public int maximumContactSparkle = 5;

    private Dents? dents;
    private ContactSparks? sparks;

    public void OnCollisionStart(Collision collision)
    {
        if (!useDamage) return;

        sparks?.ShowAt(collision.Point);
        if (isCrashPlayAudio && shakeAudio.Length > 0) Sounds.Play(Rng.Pick(shakeAudio));

        var blow = Dents.Blow(collision, Owner.Up);
        // With the default minimum, a blow of 4.9 stops here, having already sparked and sounded,
        // while exactly 5 dents.
        if (!isDeformable || blow.Length() < minimumCollisionForce) return;

        if (deformableMeshFilters.Length == 0) Log.Error("还未添加损害变形模型!!!");
        dents ??= new Dents(deformableMeshFilters);
        // The rule is built anew for each blow, so changes to these fields act from the next one.
        dents.Strike(collision.Point, blow, new DentRule(damageRadius, maximumDamage, randomizeVertices, damageMultiplier));
    }

    protected override void OnStart() =>
        sparks = new ContactSparks(contactSparkle, maximumContactSparkle, Owner.AddChild(Owner.Name + "All Contact Particles"));
}
