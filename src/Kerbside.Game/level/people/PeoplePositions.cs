/*
 * Shares out a stop's waiting and kerb spots at random, moving each one taken from a free list to
 * a used list. Both random pickers end in Take, so they return null once their free list is empty.
 * The free lists can be filled from the owner's children, and nothing here moves a used spot back.
 */
namespace Kerbside.Game.Level;

/// <summary>The spots of one stop at which people wait and to which they alight. Each is handed out once.</summary>
public sealed class PeoplePositions : Component
{
    public List<SceneObject> emptyGetInPosition = [];
    public List<SceneObject> usedGetInPositionList = [];
    public List<SceneObject> emptyGetOffPosition = [];
    public List<SceneObject> usedGetOffPositionList = [];

    public static int RandomEmptyIndex(List<SceneObject> spots) => spots.Count == 0 ? -1 : Rng.Range(0, spots.Count);

    public static void UsePosiiton(SceneObject spot, List<SceneObject> freeList, List<SceneObject> usedList)
    {
        freeList.Remove(spot);
        if (!usedList.Contains(spot)) usedList.Add(spot);
    }

    public SceneObject? RandomGetInPosition() => Take(emptyGetInPosition, emptyGetInPosition, usedGetInPositionList);

    /// <summary>A free kerb spot: one of the <paramref name="preferred"/> while there are any.</summary>
    public SceneObject? RandomGetOffPosition(Predicate<SceneObject>? preferred = null)
    {
        var choice = preferred is not null && emptyGetOffPosition.FindAll(preferred) is [_, ..] matches
            ? matches
            : emptyGetOffPosition;
        // The choice may be a filtered copy, so the spot has to leave the free list itself, or it
        // could be handed out again.
        return Take(choice, emptyGetOffPosition, usedGetOffPositionList);
    }

    public void GetGetOnPositions() => emptyGetInPosition = [.. Owner.Children];

    public void GetGetOffPositions() => emptyGetOffPosition = [.. Owner.Children];

    protected override void OnStart()
    {
        foreach (var marker in emptyGetInPosition.Concat(emptyGetOffPosition)) marker.Active = false;
    }

    private static SceneObject? Take(List<SceneObject> choice, List<SceneObject> free, List<SceneObject> used)
    {
        // An empty choice gives index -1, for which ElementAtOrDefault returns null instead of
        // throwing.
        var spot = choice.ElementAtOrDefault(RandomEmptyIndex(choice));
        if (spot is not null) UsePosiiton(spot, free, used);
        return spot;
    }
}
