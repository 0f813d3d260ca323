namespace Kerbside.Game.Core;

/// <summary>The layer plan. The odd spellings are the layers' established names.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int TransparentFX = 1;
    public const int IgnoreRaycast = 2;
    public const int Water = 4;
    public const int UI = 5;
    public const int Vehicle = 8;
    public const int Wheel = 9;
    public const int Ground = 10;
    public const int Shodow = 11;
    public const int Item = 12;
    public const int TrafficPoint = 13;
    public const int SmallItem = 14;
    public const int Build = 15;
    public const int Goods = 16;
    public const int CarCreatTrigger = 17;
    public const int NpcCar = 18;
    public const int ParkArea = 19;

    /// <summary>What stands for a moment to have its picture taken, in a light of its own.</summary>
    public const int Portrait = 30;

    /// <summary>The menus' own 3D sets. The city lives on under them, so their cameras see this layer alone.</summary>
    public const int Stage = 31;

    /// <summary>The layer of that name, or null. Spaces in the name don't count.</summary>
    public static int? Named(string name) => (int?)typeof(Layers).GetField(name.Replace(" ", ""))?.GetRawConstantValue();
}
