namespace Kerbside.Game.Economy;

/// <summary>Dresses a bus in its chosen paint and tyres and, if it can be driven, applies its upgrades.</summary>
public sealed class PartyBus : Component
{
    public string CarName = "car1";
    public Material body = null!;
    public Material wheel = null!;

    /// <summary>The trailer in tow.</summary>
    public SceneObject? nowConnetBody;

    private CarDataRecord? Row => GameDataExtensions.TryGetCustom<CarDataRecord>(CarName);

    public void FreashPartyBusSurface()
    {
        if (Row is not { } car) return;

        // A preview is still stored when the garage was left by any way but its play button.
        var controller = Get<VHCCarControllerV2>();
        Wear(body, controller is null || car.nowpaint.isunlcok ? car.nowpaint : car.temppaint);
        Wear(wheel, controller is null || car.nowwheel.isunlcok ? car.nowwheel : car.tempwheel);
        controller?.steerAngle = car.HandlingAt(car.nowLevel);
        controller?.maxspeed = car.SpeedAt(car.nowLevel);
    }

    public void FreashPartyBusSurface_Temp_Wheel() => Wear(wheel, Row?.tempwheel);

    public void FreashPartyBusSurface_Temp_Color() => Wear(body, Row?.temppaint);

    protected override void OnCreate()
    {
        (body, wheel) = (MakeOwn(body), MakeOwn(wheel));
        FreashPartyBusSurface();

        var events = NotificationCenter.DefaultCenter;
        events.AddObserver(this, nameof(FreashPartyBusSurface));
        events.AddObserver(this, nameof(FreashPartyBusSurface_Temp_Wheel));
        events.AddObserver(this, nameof(FreashPartyBusSurface_Temp_Color));
    }

    // A livery is large, and a stale reference to this bus must not keep it in memory.
    protected override void OnDestroy() => body.Texture = null;

    private static void Wear(Material material, ItemDataRecord? item)
    {
        if (!item.IsNullOrEmpty()) material.Texture = Resources.Load<Texture>("CarTex/" + item.resouce);
    }

    /// <summary>All the buses are built with the same two materials, and must not be repainted together.</summary>
    private Material MakeOwn(Material shared)
    {
        var own = shared.Copy();
        foreach (var renderer in Owner.GetAllInChildren<MeshRenderer>(includeInactive: true))
            renderer.Materials = Array.ConvertAll(renderer.Materials, material => material == shared ? own : material);
        return own;
    }
}
