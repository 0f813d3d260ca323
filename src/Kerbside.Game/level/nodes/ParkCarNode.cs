namespace Kerbside.Game.Level;

/// <summary>Has the player park, for its own sake or for an errand, which the hold bar then names.</summary>
public sealed class ParkCarNode : ParkingNode
{
    public ParkArea parckAre = null!;

    /// <summary>Carried as extra data; nothing reads it.</summary>
    public string parkInfoBar = "";

    /// <summary>The errand. Of several, the last counts.</summary>
    public bool eat, package, gas, rest, police, hosiptal;

    /// <summary>Seconds to stand in the box.</summary>
    public float keepTime = 1;

    protected override ParkArea Box => parckAre;

    private string? ErrandBar =>
        hosiptal ? "LoadBar/HospitalInfo"
        : police ? "LoadBar/PoliceInfo"
        : rest ? "LoadBar/RestInfo"
        : gas ? "LoadBar/GasInfo"
        : package ? "LoadBar/PackageInfo"
        : eat ? "LoadBar/EatInfo"
        : null;

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(parkInfoBar, nameof(parkInfoBar));
        RegisterValue(eat, nameof(eat));
        RegisterValue(package, nameof(package));
        RegisterValue(gas, nameof(gas));
        RegisterValue(rest, nameof(rest));
        RegisterValue(police, nameof(police));
        RegisterValue(hosiptal, nameof(hosiptal));
        RegisterValue(keepTime, nameof(keepTime));
    }

    public override void MissionInit()
    {
        base.MissionInit();
        if (ErrandBar is { } bar) parckAre.parkinfo = Resources.Load<SceneObject>(bar);
        parckAre.completeTime = keepTime;
    }
}
