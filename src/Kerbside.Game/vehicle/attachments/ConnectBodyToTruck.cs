namespace Kerbside.Game.Vehicle;

/// <summary>On a parking box: couples a trailer to the vehicle that parks there.</summary>
public sealed class ConnectBodyToTruck : Component
{
    /// <summary>Its origin is its coupling. It carries a <see cref="Body"/> and a <see cref="Joint"/>.</summary>
    public SceneObject body = null!;

    /// <param name="car">Any object of the vehicle.</param>
    public void ParkOK(SceneObject car)
    {
        var vehicle = car.Root;
        if (vehicle.Child("Connect") is not { } connector)
        {
            Log.Missing("coupling", $"{vehicle}/Connect");
            return;
        }

        body.Position = connector.Position;
        body.Require<Joint>().ConnectedBody = vehicle.Require<Body>();
        vehicle.Require<PartyBus>().nowConnetBody = body;
        body.Require<Body>().IsKinematic = false;
    }
}
