namespace Kerbside.Game.Level;

public enum PositionState { BesideSit, OnRoad, UnderStation }

/// <summary>
/// Says what kind of spot a waiting point is. A bench spot lies on the ground under the sitter, facing out from
/// the bench.
/// </summary>
public sealed class BusStationPeoplePosition : Component
{
    public PositionState state = PositionState.UnderStation;
}
