namespace Kerbside.Game.Catalogue;

public sealed record LayerEntry(string Name, int Number)
{
    public int Mask => 1 << Number;
}

/// <summary>
/// The layers of the game world by name. The two that only the menus draw on are left to <see cref="Layers"/>.
/// </summary>
public static class LayerCatalogue
{
    public const string ToolVersion = SceneCatalogue.ToolVersion;

    public static IReadOnlyList<LayerEntry> All { get; } =
    [
        new("Default", Layers.Default),
        new("TransparentFX", Layers.TransparentFX),
        new("Ignore Raycast", Layers.IgnoreRaycast),
        new("Water", Layers.Water),
        new("UI", Layers.UI),
        new("Vehicle", Layers.Vehicle),
        new("Wheel", Layers.Wheel),
        new("Ground", Layers.Ground),
        new("Shodow", Layers.Shodow),
        new("Item", Layers.Item),
        new("TrafficPoint", Layers.TrafficPoint),
        new("SmallItem", Layers.SmallItem),
        new("Build", Layers.Build),
        new("Goods", Layers.Goods),
        new("CarCreatTrigger", Layers.CarCreatTrigger),
        new("NpcCar", Layers.NpcCar),
        new("ParkArea", Layers.ParkArea),
    ];

    public static LayerEntry Default => All[0];
    public static LayerEntry TransparentFX => All[1];
    public static LayerEntry Ignore_Raycast => All[2];
    public static LayerEntry Water => All[3];
    public static LayerEntry UI => All[4];
    public static LayerEntry Vehicle => All[5];
    public static LayerEntry Wheel => All[6];
    public static LayerEntry Ground => All[7];
    public static LayerEntry Shodow => All[8];
    public static LayerEntry Item => All[9];
    public static LayerEntry TrafficPoint => All[10];
    public static LayerEntry SmallItem => All[11];
    public static LayerEntry Build => All[12];
    public static LayerEntry Goods => All[13];
    public static LayerEntry CarCreatTrigger => All[14];
    public static LayerEntry NpcCar => All[15];
    public static LayerEntry ParkArea => All[16];
}
