namespace Kerbside.Content.Vehicles;

/// <summary>Puts a bus on the maps, and gives the target arrow its place.</summary>
internal static class BusMarkers
{
    public static void Fit(BusParts bus)
    {
        bus.Root.Add(new MiniMapPoint { type = MiniPointType.Player, pointSptite = LevelMaps.BusMarker, width = 28, height = 28 });

        // Well ahead of the roof: clear of it from the chase camera, and in the windscreen from the cab.
        bus.Root.AddChild(MissionArrow.AnchorName, new Vector3(0, 4.8f, bus.Design.Length / 2 + 11));
    }
}
