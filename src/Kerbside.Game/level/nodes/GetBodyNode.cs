namespace Kerbside.Game.Level;

/// <summary>
/// Has the player fetch a trailer. The <see cref="ConnectBodyToTruck"/> on its box does the coupling.
/// </summary>
public sealed class GetBodyNode : ParkingNode
{
    public ParkArea parkAre = null!;

    /// <summary>Couples at once, wherever the bus is.</summary>
    public bool autoConnect;

    protected override ParkArea Box => parkAre;

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(autoConnect, nameof(autoConnect));
        RegisterValue(isOther, nameof(isOther));
    }

    public override void MissionStart()
    {
        base.MissionStart();
        if (!autoConnect) return;

        parkAre.Owner.Send("ParkOK", Rule.userCar.Owner);
        MissionComplete();
    }

    public override void MissionComplete()
    {
        Sounds.Play("BodyConnect");
        Rule.ChangeBackCameraFar();
        base.MissionComplete();
    }
}
