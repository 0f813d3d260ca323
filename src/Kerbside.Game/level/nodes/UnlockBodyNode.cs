/*
 * Parking in the box completes the step, which puts the cameras back to their near setup and moves
 * the script on. Only then is the trailer uncoupled.
 */
namespace Kerbside.Game.Level;

/// <summary>Has the player deliver the trailer, which stays where it is let go.</summary>
public sealed class UnlockBodyNode : ParkingNode
{
    public ParkArea parckAre = null!;

    protected override ParkArea Box => parckAre;

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(isOther, nameof(isOther));
    }

    public override void MissionComplete()
    {
        Sounds.Play("BodyConnect");
        Rule.ChangeBackCameraNear();
        Rule.nowCameraIndex = 0;
        Rule.followCamera.ChangeCameraByName("Camera1", true);
        Rule.followCamera.ChangeCameraByName("CarBack", true);
        // Comes last because it may start the next node at once, whose own camera changes would
        // otherwise be overridden.
        base.MissionComplete();
    }

    protected override void OnParked()
    {
        var bus = parckAre.center.target?.Root.Get<PartyBus>();
        MissionComplete();
        // With no trailer coupled, the step still counts as done.
        if (bus?.nowConnetBody.IfExists() is not { } trailer) return;

        trailer.Require<Joint>().ConnectedBody = null;
        // A kinematic body ignores forces, so a bump cannot push the trailer away.
        trailer.Require<Body>().IsKinematic = true;
        bus.nowConnetBody = null;
    }
}
