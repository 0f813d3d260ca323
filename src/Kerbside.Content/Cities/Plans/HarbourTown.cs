/*
 * Describes the harbour map as a sketch of plain coordinates in metres, with the sea towards
 * negative z. Sketch makes one CitySketch, and each step adds to it: streets first, then stops,
 * sites and the shape of the land. The basins, bridge, docks and landmarks are fitted to the
 * streets by number alone, so a change to one step has to be checked against the others.
 */
namespace Kerbside.Content.Cities;

/// <summary>A painted town round a marina: beach in the west, docks in the east, villas up the hill behind.</summary>
internal static class HarbourTown
{
    public static CitySketch Sketch()
    {
        var city = new CitySketch("scene1", CityCharacter.Harbour, new Rect(-520, -140, 1010, 630), District.Woods);
        LayStreets(city);
        PlaceStops(city);
        city.Fares(nearest: 4000, step: 500);
        PlaceSites(city);
        ShapeLand(city);
        return city;
    }

    private static void LayStreets(CitySketch city)
    {
        var (beach, square, docks) = (city.Junction(-240, 0), city.Junction(-50, 0), city.Junction(180, 0));
        var (west, market) = (city.Junction(-260, 180, 2), city.Junction(-50, 200, 1.5f));
        var (marina, east) = (city.Junction(180, 200, 1.5f), city.Junction(400, 190, 2.5f));
        var (school, beacon) = (city.Junction(-60, 380, 3.2f), city.Junction(170, 390, 3.5f));

        // One long avenue that winds through eight junctions and ends at docks without closing.
        // The raised street from square to docks below closes the loop along the waterfront.
        city.Avenue(west, beach, square, market, school, beacon, marina, docks);
        city.Avenue(market, marina, east);
        // Rises because it crosses the inlet, which ShapeLand cuts at x 30 to 80 across z 0.
        city.Street(square, docks, rise: 2);
        city.Street(docks, east, [(400, 0)]);
        city.Street(beach, west, [(-420, 0), (-440, 180)]);
        city.Street(west, market, [(-205, 180), (-110, 200)], radius: 60);
        city.Street(west, school, [(-270, 370)], rise: 3);
        city.Street(beacon, east, [(410, 400)], rise: 2);
        // The exact middle of the stretch from (410, 400) to east at (400, 190), so it has to move
        // with either end.
        city.Underpass(405, 295);
    }

    private static void PlaceStops(CitySketch city)
    {
        city.Station("Promenade", -150, -8);
        city.Station("Ferry Terminal", 240, -8);
        city.Station("Net Lofts", 290, 203);
        city.Station("Chapel Green", 55, 393);
        city.Station("Gull Heights", -272, 260);
        // Streets here often slant, so the offset is taken from the line at that spot: between
        // (-420, 0) and (-440, 180) the street is at x -430 when z is 90, and the stop is 8 m west
        // of it.
        city.Station("Sandy Cove", -438, 90);
        city.Station("Rope Walk", -242, 90);
        city.Station("Market Street", -58, 100);
        city.Station("Marina", 115, 208);
        city.Station("Beacon Hill", 240, 385);

        city.MiddleStop("Harbour Steps", 128, -8);
        city.MiddleStop("Sail Makers", -160, 383);
        city.MiddleStop("Beach Huts", -320, -8);
        city.MiddleStop("Pilot's Row", 20, 208);
    }

    private static void PlaceSites(CitySketch city)
    {
        // Shares its street at x 400 with the trailer yard, which lies on the other side and 20 m
        // further along.
        city.Site(SiteKind.Depot, 408, 105);
        city.Site(SiteKind.School, -63, 290);
        city.Site(SiteKind.FillingStation, -160, 367);
        city.Site(SiteKind.Diner, -345, 188);
        city.Site(SiteKind.ParcelOffice, 320, 186);
        city.Site(SiteKind.RestArea, 300, 404);
        city.Site(SiteKind.PoliceStation, 188, 100);
        city.Site(SiteKind.Hospital, 167, 295);
        city.Site(SiteKind.TrailerYard, 392, 85);
        city.Site(SiteKind.Quay, 320, -8);
    }

    private static void ShapeLand(CitySketch city)
    {
        // The waterfront ends at z -30 in the west and at -50 in the east, which leaves the docks
        // 20 m more ground. The cranes at z -38 stand on that strip.
        city.Basin(-220, -900, 200, -30);
        city.Basin(200, -900, 1200, -50);
        // Joins the sea at z -30 to the marina at z 60. The edges have to keep meeting, or land
        // would part the two.
        city.Basin(30, -30, 80, 60);
        city.Basin(0, 60, 130, 170);
        city.Water(300, (-230, -352), (-900, -352));
        city.Water(90, (-580, -60), (-590, 90), (-720, 260));

        // The castle below stands 20 m from this hill's centre, so the two belong together.
        city.Hill(-160, 520, 170, 26);
        city.Hill(500, 310, 130, 24);
        city.Hill(310, 300, 90, 12);

        // Zones overlap: the old town lies largely within the villas, and a promenade within the
        // old town. Check the overlaps before moving or reordering one.
        city.Zone(District.Villas, -470, 10, 330, 440);
        city.Zone(District.OldTown, -300, 0, 330, 250);
        city.Zone(District.OldTown, -90, 250, 220, 330);
        city.Zone(District.Docks, 230, -50, 490, 160);
        city.Zone(District.Meadow, -600, -80, -220, -5);
        city.Zone(District.Meadow, -600, -5, -435, 200);
        city.Zone(District.Promenade, -220, -50, 285, -5);
        city.Zone(District.Promenade, -10, -5, 140, 195);
        city.Zone(District.Park, -20, 320, 110, 380);

        city.Landmark(LandmarkKind.Lighthouse, 130, -100);
        city.Landmark(LandmarkKind.Ferry, 250, -68, 90);
        city.Landmark(LandmarkKind.Crane, 385, -38, 180, 10);
        city.Landmark(LandmarkKind.Crane, 440, -38, 180, 10);
        city.Landmark(LandmarkKind.ClockTower, -73, 23, 135, 9);
        city.Landmark(LandmarkKind.Market, -24, 110, -90, 15);
        city.Landmark(LandmarkKind.Church, 100, 422, 180, 22);
        city.Landmark(LandmarkKind.Fountain, 45, 352);
        city.Landmark(LandmarkKind.FerrisWheel, -375, 34, 180, 22);
        city.Landmark(LandmarkKind.BeachHuts, -270, -30, 0, 14);
        city.Landmark(LandmarkKind.BeachHuts, -372, -30, 0, 14);
        city.Landmark(LandmarkKind.Castle, -160, 500, 180, 28);
    }
}
