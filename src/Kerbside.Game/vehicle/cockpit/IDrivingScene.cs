namespace Kerbside.Game.Vehicle;

/// <summary>
/// What a cockpit and the camera aids need of the scene that is driven in: a level, or the test track.
/// </summary>
public interface IDrivingScene
{
    /// <summary>Null has the cockpit make its own.</summary>
    TruckUi? Hud { get; }

    SmoothFollow FollowCamera { get; }

    InGameMission Counters { get; }

    bool IsInFirstView { get; }

    /// <summary>Steps the radio. Returns the track's name, or an empty text once it is off.</summary>
    string PlayNextMuisc(int step);

    /// <summary>Turns the rear view to the side.</summary>
    void ChangeBackCameraAngle45();

    void ChangeBackCameraAngle0();

    /// <summary>The vehicle hit something hard.</summary>
    void JoltPassengers();
}
