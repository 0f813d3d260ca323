namespace Kerbside.Content.Developer;

/// <summary>Drops a vehicle on the start of the test track: keys 1 to 7 for the buses, 8 for the <see cref="TestMule"/>.</summary>
internal sealed class TestTrackGarage : Component
{
    public SmoothFollow Camera = null!;

    private SceneObject? vehicle;

    protected override void OnStart() => Bring("Bus/car1");

    protected override void OnFrame()
    {
        for (var i = 0; i < BusDesign.All.Count; i++)
        {
            if (Keyboard.WasPressed(Key.Digit1 + i)) Bring("Bus/" + BusDesign.All[i].Key);
        }

        if (Keyboard.WasPressed(Key.Digit8)) Bring(TestMule.Path);
    }

    private void Bring(string path)
    {
        vehicle.IfExists()?.DestroyNow();
        vehicle = Resources.Require<SceneObject>(path).Instantiate(Vector3.Up * 3, Quaternion.Identity);
        vehicle.Require<VHCCarControllerV2>().Enabled = true;
        Camera.ChangeTargetNow(vehicle);
        foreach (var preset in vehicle.GetAllInChildren<OverrideZeldCamera>()) preset.OverrideTargetData(Camera);
    }
}
