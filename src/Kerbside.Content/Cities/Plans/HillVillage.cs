/*
 * Describes the village map as a sketch of plain coordinates in metres. Sketch makes one
 * CitySketch, lets each step add to it and returns it. Four streets leave the green at the origin,
 * and four more join their far ends into a ring. Stops, sites, river and hills are then set
 * against those lines by number, so moving a junction affects the later steps too.
 */
namespace Kerbside.Content.Cities;

/// <summary>
/// A village at a crossroads, inside a ring of country lanes that climb to a windmill and cross the river three times.
/// </summary>
internal static class HillVillage
{
    public static CitySketch Sketch()
    {
        var city = new CitySketch("scene2", CityCharacter.Village, new Rect(-370, -330, 840, 720), District.Woods);
        LayStreets(city);
        PlaceStops(city);
        city.Fares(nearest: 4000, step: 1000);
        PlaceSites(city);
        ShapeLand(city);
        return city;
    }

    private static void LayStreets(CitySketch city)
    {
        var green = city.Junction(0, 0, 3);
        var (west, north) = (city.Junction(-270, 0, 1), city.Junction(30, 240, 9));
        var (east, south) = (city.Junction(250, 30, 9), city.Junction(0, -230, 0.5f));

        city.Street(green, west, rise: 0.8f);
        city.Street(green, north, [(0, 120), (30, 185)], radius: 60);
        city.Street(green, east, [(110, 0), (185, 30)], radius: 60);
        city.Street(green, south);
        // The ring starts here and runs west, north, east, south and back to west; each street
        // begins at the junction where the last one ended.
        city.Street(west, north, [(-270, 150), (-170, 240)], radius: 50);
        // The long way round to the east, out to x 380, past the rest area and the windmill stop.
        city.Street(north, east, [(170, 240), (250, 310), (380, 275), (380, 125), (250, 110)], rise: 10);
        city.Street(east, south, [(250, -150), (150, -230)], radius: 50);
        city.Street(south, west, [(-270, -230)], rise: 1.5f, radius: 50);
        // The middle of the slanting stretch from (250, -150) to (150, -230).
        city.Underpass(200, -190);
    }

    private static void PlaceStops(CitySketch city)
    {
        city.Station("Village Green", -62, -8);
        // Across the street from the diner: the street is at z 240, with the stop at 232 and the
        // site at 248. Several other stops and sites form such pairs.
        city.Station("Church Hill", 98, 232);
        city.Station("Windmill", 372, 202);
        city.Station("Orchard Lane", 242, -65);
        city.Station("Mill Lake", -65, -222);
        city.Station("Bridge End", -262, 75);

        city.MiddleStop("Post Office", 8, 68);
        city.MiddleStop("Badger Wood", 75, -222);
        city.MiddleStop("Hay Barn", -262, -60);
    }

    private static void PlaceSites(CitySketch city)
    {
        city.Site(SiteKind.Depot, -278, -60);
        city.Site(SiteKind.School, 8, -140);
        city.Site(SiteKind.FillingStation, -70, 248);
        city.Site(SiteKind.Diner, 98, 248);
        city.Site(SiteKind.ParcelOffice, -278, 75);
        // Beside the slant from (250, 310) to (380, 275), about 8 m from its line.
        city.Site(SiteKind.RestArea, 314, 301);
        city.Site(SiteKind.PoliceStation, 75, -238);
        city.Site(SiteKind.Hospital, 258, -65);
        city.Site(SiteKind.TrailerYard, -262, -138);
        city.Site(SiteKind.Quay, -65, -238);
    }

    private static void ShapeLand(CitySketch city)
    {
        // Crosses the streets at (-220, 195), (-150, 0) and (-170, -230). The first and last are
        // points of this list, so the river and those streets have to be moved together.
        city.Water(11, (-420, 640), (-330, 330), (-220, 195), (-150, 90), (-150, -60), (-135, -150), (-170, -230), (-170, -330));
        city.Water(68, (-190, -345), (-20, -345));

        // The windmill at (335, 240) stands on this hill's side, about 50 m from its centre.
        city.Hill(300, 205, 90, 9);
        city.Hill(120, 130, 100, 9);
        city.Hill(260, -260, 130, 26);
        city.Hill(140, -110, 90, 10);
        city.Hill(20, 400, 150, 30);

        // Covers nearly the whole village, and the zones after it lie wholly or largely inside it;
        // the park in turn lies inside the old town. Check these overlaps before reordering.
        city.Zone(District.Meadow, -350, -300, 450, 340);
        city.Zone(District.Fields, -260, -220, -20, -40);
        city.Zone(District.Fields, 150, 50, 450, 340);
        city.Zone(District.Fields, -240, 60, -40, 230);
        city.Zone(District.Woods, 90, -330, 330, -120);
        city.Zone(District.Cottages, -110, -45, 290, 60);
        city.Zone(District.Cottages, -45, -220, 45, 290);
        city.Zone(District.Cottages, -310, -30, -200, 130);
        city.Zone(District.Cottages, 205, -110, 290, 0);
        city.Zone(District.OldTown, -100, -70, 90, 100);
        city.Zone(District.Park, -100, -70, -5, -5);

        city.Landmark(LandmarkKind.Fountain, -30, -32, 0, 14);
        city.Landmark(LandmarkKind.Market, 52, 26, 180, 15);
        city.Landmark(LandmarkKind.Church, 70, 198, -90, 22);
        city.Landmark(LandmarkKind.Windmill, 335, 240, 20, 12);
        city.Landmark(LandmarkKind.Windmill, -95, 150, 200, 12);
        city.Landmark(LandmarkKind.Castle, 20, 375, 180, 28);
        city.Landmark(LandmarkKind.Farm, -222, -48, -90, 22);
        city.Landmark(LandmarkKind.Farm, 215, 135, 120, 22);
    }
}
