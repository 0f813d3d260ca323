/*
 * Describes the downtown map as a sketch of plain coordinates in metres, x first and then z.
 * Sketch creates the CitySketch and passes the same object through the steps, which add streets,
 * stops, sites and land to it before it is returned. The coordinates depend on each other across
 * the steps: stops and sites stand about 8 m from a street's line, and the river lies between the
 * junctions at x -20 and 220. Moving a street therefore means moving what stands beside it.
 */
namespace Kerbside.Content.Cities;

/// <summary>Avenues of towers round a central park, cut in two by a river with four bridges.</summary>
internal static class Downtown
{
    public static CitySketch Sketch()
    {
        var city = new CitySketch("scene3", CityCharacter.Downtown, new Rect(-470, -360, 960, 720), District.Midtown);
        LayStreets(city);
        PlaceStops(city);
        city.Fares(nearest: 2400, step: 400);
        PlaceSites(city);
        ShapeLand(city);
        return city;
    }

    private static void LayStreets(CitySketch city)
    {
        Junction[] Row(float z, params float[] xs) => [.. xs.Select(x => city.Junction(x, z))];
        // The outer rows have three junctions and the inner rows five, with extra ends at x -380
        // and 400. The indexing below depends on this.
        var (first, second) = (Row(-270, -200, -20, 220), Row(-90, -380, -200, -20, 220, 400));
        var (third, fourth) = (Row(90, -380, -200, -20, 220, 400), Row(270, -200, -20, 220));

        foreach (var row in (Junction[][])[first, second, third, fourth])
        {
            // Picks the junction at x -20 in both kinds of row, index 1 of three or 2 of five, so
            // the raised street runs from -20 to 220 over the river. In a row of three, the last
            // avenue call gets a single junction.
            var crossing = row.Length / 2;
            city.Avenue(row[..(crossing + 1)]);
            city.Street(row[crossing], row[crossing + 1], rise: 3.5f);
            city.Avenue(row[(crossing + 1)..]);
        }

        // The inner rows have an extra junction in front, hence i + 1: for i = 0 all four lie at x
        // -200.
        for (var i = 0; i < first.Length; i++) city.Avenue(first[i], second[i + 1], third[i + 1], fourth[i]);
        city.Avenue(second[0], third[0]);
        city.Avenue(second[^1], third[^1]);
        // The four corner streets join the ends of the outer rows to those of the inner rows,
        // through the points listed.
        city.Street(first[0], second[0], [(-290, -270), (-380, -180)]);
        city.Street(first[^1], second[^1], [(400, -270)]);
        city.Street(third[0], fourth[0], [(-380, 270)], radius: 140);
        city.Street(third[^1], fourth[^1], [(400, 270)]);
        // Half way along the avenue at x -200, between the rows at z -270 and -90.
        city.Underpass(-200, -180);
    }

    private static void PlaceStops(CitySketch city)
    {
        // The side of the street matters: this stop is 8 m east of the avenue at x -20, and
        // Boating Lake, at -28, is 8 m west of the same spot.
        city.Station("Central Park", -12, 0);
        city.Station("Exchange", 310, 82);
        city.Station("Opera House", 310, -82);
        city.Station("Foundry Street", -110, -262);
        city.Station("Library", -290, -82);
        city.Station("Crescent", -290, 82);
        city.Station("Art Museum", -12, 180);
        city.Station("Sky Tower", 212, 180);
        city.Station("Big Wheel", 212, -180);
        city.Station("Eastgate", 408, 0);
        city.Station("Park North", -110, 98);
        city.Station("College", -110, 262);
        city.Station("Boating Lake", -28, 0);
        city.Station("Embankment", 228, 0);
        city.Station("Northgate", 295, 262);
        city.Station("Bank Street", 310, 98);
        city.Station("Rose Garden", -110, -82);
        city.Station("Theatre Row", -290, 98);
        city.Station("Old Market", -290, -98);
        city.Station("Union Dock", -28, -180);

        city.MiddleStop("Clinic Corner", 408, -165);
        city.MiddleStop("Westside", -372, 0);
        city.MiddleStop("Park South", -110, -98);
        city.MiddleStop("Gallery Walk", -192, 180);
        city.MiddleStop("River View", 212, 0);
    }

    private static void PlaceSites(CitySketch city)
    {
        city.Site(SiteKind.Depot, -110, -278);
        city.Site(SiteKind.School, -110, 278);
        city.Site(SiteKind.FillingStation, 408, 170);
        city.Site(SiteKind.Diner, 300, 278);
        city.Site(SiteKind.ParcelOffice, 392, -175);
        // Beside the slanting corner street from (-290, -270) to (-380, -180): its middle is
        // (-335, -225), and 6 m more on each axis gives about 8.5 m.
        city.Site(SiteKind.RestArea, -341, -231);
        city.Site(SiteKind.PoliceStation, -388, 0);
        city.Site(SiteKind.Hospital, 392, 0);
        city.Site(SiteKind.TrailerYard, 300, -278);
        city.Site(SiteKind.Quay, -12, -180);
    }

    private static void ShapeLand(CitySketch city)
    {
        // The river, x 70 to 130, runs far past the city's bounds at both ends. The next basin
        // shares its edge at x 70, so the two form one sheet of water beside the quay.
        city.Basin(70, -900, 130, 900);
        city.Basin(30, -230, 70, -130);
        city.Water(17, (-135, 5), (-105, 25));

        city.Zone(District.Towers, 200, -120, 390, 250);
        city.Zone(District.Towers, -190, 100, -30, 260);
        city.Zone(District.Towers, -190, -260, -30, -100);
        city.Zone(District.Towers, -10, -80, 50, 80);
        city.Zone(District.OldTown, -420, 95, -205, 310);
        city.Zone(District.OldTown, -380, -260, -205, -95);
        city.Zone(District.Park, -200, -90, -20, 90);
        city.Zone(District.Park, 145, -260, 215, 80);
        city.Zone(District.Promenade, 50, -900, 150, 900);

        city.Landmark(LandmarkKind.Fountain, -62, -45);
        city.Landmark(LandmarkKind.Spire, 178, 135, 90, 22);
        city.Landmark(LandmarkKind.FerrisWheel, 172, -180, 90, 24);
        city.Landmark(LandmarkKind.Museum, 22, 180, -90, 23);
        city.Landmark(LandmarkKind.Museum, 310, -50, 180, 23);
        city.Landmark(LandmarkKind.ClockTower, -223, 113, 135, 9);
        city.Landmark(LandmarkKind.Market, -290, -123, 0, 15);
        city.Landmark(LandmarkKind.Church, -234, 0, 90, 22);
        city.Landmark(LandmarkKind.Ferry, 100, 0);
    }
}
