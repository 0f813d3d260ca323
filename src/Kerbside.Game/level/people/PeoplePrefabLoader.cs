/*
 * Deals people templates at random from one shared loader. GetSington reuses, finds or
 * instantiates that loader, while OnCreate registers the first and destroys the owner of a later
 * one.
 */
namespace Kerbside.Game.Level;

/// <summary>The scene's source of people: it deals out every template once before any comes round again.</summary>
public sealed class PeoplePrefabLoader : Component
{
    public const string ResourcePath = "peoplePrefabLoader";

    private static PeoplePrefabLoader? sington;

    public List<DancePeople> dancePeoplePrefabList_Student = [];
    public List<DancePeople> usedDancePeoplePrefabList = [];

    public static PeoplePrefabLoader GetSington() => sington = sington.IfExists()
        ?? SceneObject.Find<PeoplePrefabLoader>()
        ?? Resources.Require<PeoplePrefabLoader>(ResourcePath).Instantiate();

    public DancePeople RandomDancePeoplePrefab()
    {
        // The empty list trades places with the used one: once A, B and C are dealt, all three can
        // be drawn again, and C may come twice running.
        if (dancePeoplePrefabList_Student.Count == 0)
            (dancePeoplePrefabList_Student, usedDancePeoplePrefabList) = (usedDancePeoplePrefabList, dancePeoplePrefabList_Student);

        var template = Rng.Pick(dancePeoplePrefabList_Student);
        dancePeoplePrefabList_Student.Remove(template);
        usedDancePeoplePrefabList.Add(template);
        return template;
    }

    protected override void OnCreate()
    {
        if (!sington.Exists()) sington = this;
        else if (sington != this) Owner.Destroy();
    }

    protected override void OnDestroy()
    {
        // A surplus loader must not clear the reference to the one in use.
        if (sington == this) sington = null;
    }
}
