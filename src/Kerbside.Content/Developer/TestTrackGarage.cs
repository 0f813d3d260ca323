namespace Kerbside.Content.Developer;

/// <summary>
/// Drops a vehicle on the start of the test track: a digit key for each bus in turn from 1, and the next one for the
/// <see cref="TestMule"/>. T hitches the trailer and lets it go.
/// </summary>
internal sealed class TestTrackGarage : Component
{
    public SmoothFollow Camera = null!;

    private SceneObject? vehicle;
    private ConnectBodyToTruck hitch = null!;

    protected override void OnStart()
    {
        var place = new Vector3(-9, TrailerModel.CouplingHeight, 14);
        var trailer = Resources.Require<SceneObject>(TrailerModel.Path).Instantiate(place, Quaternion.Identity, Owner);
        trailer.Require<Trailer>().SaveData();
        hitch = Owner.Add(new ConnectBodyToTruck { body = trailer });
        Bring("Bus/car1");
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < BusDesign.All.Count; i++)
        {
            if (Keyboard.WasPressed(Key.Digit1 + i)) Bring("Bus/" + BusDesign.All[i].Key);
        }

        if (Keyboard.WasPressed(Key.Digit1 + BusDesign.All.Count)) Bring(TestMule.Path);
        if (Keyboard.WasPressed(Key.T) && !Unhitch()) Hitch(vehicle!);
    }

    private void Hitch(SceneObject bus)
    {
        hitch.body.Rotation = bus.Rotation;
        hitch.ParkOK(bus);
    }

    private bool Unhitch()
    {
        var joint = hitch.body.Require<Joint>();
        if (joint.ConnectedBody is null) return false;

        joint.ConnectedBody = null;
        hitch.body.Require<Body>().IsKinematic = true;
        return true;
    }

    private void Bring(string path)
    {
        Unhitch();
        vehicle.IfExists()?.DestroyNow();
        vehicle = Resources.Require<SceneObject>(path).Instantiate(Vector3.Up * 3, Quaternion.Identity);
        vehicle.Require<VHCCarControllerV2>().Enabled = true;
        Camera.ChangeTargetNow(vehicle);
        foreach (var preset in vehicle.GetAllInChildren<OverrideZeldCamera>()) preset.OverrideTargetData(Camera);
    }
}
