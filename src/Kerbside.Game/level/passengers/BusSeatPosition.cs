namespace Kerbside.Game.Level;

/// <summary>
/// A seat, under its aisle point. The object stands where its passenger does just before sitting down.
/// </summary>
public sealed class BusSeatPosition : Component
{
    /// <summary>The place of the aisle point along the walk-on paths.</summary>
    public int rowIndex;

    public SceneObject targetWalkPoint = null!;
    public int getOnDoorIndex;
    public int getOnPathIndex;

    /// <summary>From the door to the seat.</summary>
    public List<SceneObject> getOnPath = [];

    public int getOffDoorIndex;
    public int getOffPathIndex;

    /// <summary>From the aisle point to the door.</summary>
    public List<SceneObject> getOffPath = [];

    /// <summary>The pose of a seated person.</summary>
    public SceneObject? seatedStatePotiion;

    public DancePeople? people;

    public SceneObject SeatedPose => seatedStatePotiion.IfExists() ?? Owner;

    public void GetSeatedStatePosition() => seatedStatePotiion = Owner.Children.FirstOrDefault() ?? seatedStatePotiion;
}
