/*
 * Keeps each task level as a length of drive and a function that writes its steps, and registers
 * the levels together with the parts they are made of. Loading a level runs Asset, which calls
 * Write for each city key and keeps the resulting records side by side under one object. Order
 * matters within a design: a step is done at the place the script has got to, so To, ToStopBefore
 * or Over comes before it. Side tasks take their numbers in the order they are called, from 2,
 * because Win reports task 1. Tips, Towing, SecondChance and OnTheWay put their steps at the front
 * instead.
 */
using static Kerbside.Content.Cities.SiteKind;
using static Kerbside.Content.Levels.Fit;
using static Kerbside.Content.Levels.Yard;

namespace Kerbside.Content.Levels;

/// <summary>The task levels, in order. Their names, task texts, star times and rewards are rows of the data file.</summary>
public static class TaskLevels
{
    /// <summary>The length of the drive in metres, which a course has of itself, and what there is to do.</summary>
    private static readonly (float Metres, Func<TaskScript, TaskScript> Design)[] All =
    [
        // 1. First day
        (300, level => level.To(Depot, Straight).ByTheWayIn().Park().Win().Tips(TaskTip.Controls, TaskTip.Parking)
            .Distance(200).NoHits(onlyCars: true)),
        // 2. Lunch break
        (480, level => level.To(Diner, Straight).Do(Errand.Lunch).Win().Tips(TaskTip.Errand).Blinkers().NoHits()),
        // 3. Open road
        (0, level => level.Over("Avenue Bend> Sweep Bend< Hill").FinishLine().Tips(TaskTip.Course).TopSpeed(5).NoHits()),
        // 4. First fares
        (700, level => level.ToStopBefore(Hospital, 330).Board(5).To(Hospital, Platform).Alight().Win()
            .Tips(TaskTip.Passengers).NoHits(onlyCars: true).OneGo()),
        // 5. Back it in
        (380, level => level.To(PoliceStation, BackIn).Park().Win().Tips(TaskTip.Reverse).Hazards().NoHits()),
        // 6. Cone alley
        (0, level => level.Over("Slalom Bend< Toll Bend> Slalom").Park().Win().NoHits().KeepMoving(15)),
        // 7. Fill her up
        (560, level => level.To(FillingStation, Frontage).Do(Errand.Fuel).Win().Tips(TaskTip.SideTarget)
            .OnTheWay(Errand.Parcels).Wipers()),
        // 8. Hitched
        (850, level => level.To(Quay, BackAcross).Hitch().To(Depot, Through).Gate().Unhitch().Win().Tips(TaskTip.Trailer)
            .NoHits().Blinkers()),
        // 9. First snow
        (0, level => level.Over("Sweep Bend> Hill Chicane Bend< Avenue", Snow.Light).FinishLine().Wipers().InTime()),
        // 10. Home time
        (680, level => level.To(School, Platform).Park().Bell().Board(10).ToStopAfter(380).Alight().Win().Tips(TaskTip.School)
            .NoHits(onlyCars: true).Hazards()),

        // 11. Parcel post
        (560, level => level.To(ParcelOffice, NoseIn).Unload(Errand.Parcels, Snug).Win().CabView(15).OneGo()),
        // 12. Loose load
        (0, level => level.Over("Avenue Hill Bend< Sweep Bend> Toll").Towing(cargo: true).Unhitch().Win().Tips(TaskTip.Cargo)
            .NoHits().KeepMoving(15)),
        // 13. Forty winks
        (640, level => level.To(RestArea, BackIn).Do(Errand.Rest, Snug).Win().OnTheWay(Errand.Lunch).NoHits(onlyCars: true)),
        // 14. All stops
        (900, level => level.ToStopBefore(Diner, 600).Board(7).ToStopAfter(300).Exchange().ToStopAfter(320).Alight().Win()
            .Blinkers().NoHits()),
        // 15. Causeway
        (0, level => level.Over("Bend> Causeway Bend< Hill Avenue").FinishLine().Tips(TaskTip.Water).TopSpeed(8).InTime()),
        // 16. Mind the edge
        (560, level => level.To(Quay, NoseIn).Park(Snug).Win().Steering("wheelCtrl").NoHits()),
        // 17. Urgent!
        (800, level => level.To(Hospital, DogLeg).Do(Errand.Hospital, Snug).Win().InTime().Hazards()),
        // 18. Caravan club
        (0, level => level.Over("Chicane Bend< Slalom Bend> Sweep").Towing().Unhitch().Win().NoHits()
            .Bring(("needPaint", true), ("paintId", 2))),
        // 19. The gap
        (480, level => level.To(Diner, Yard.Parallel).Do(Errand.Lunch, Snug).Win().OneGo().OnTheWay(Errand.Police)),
        // 20. Driving test
        (0, level => level.Over("Slalom Bend> Narrows Toll Bend> Chicane").SecondChance().Park(Snug).Win()
            .Tips(TaskTip.SecondChance).NoHits().Blinkers()),

        // 21. Papers, please
        (1000, level => level.To(PoliceStation, BackIn).Do(Errand.Police, Snug).To(RestArea, Frontage).Do(Errand.Rest, Snug)
            .Win().NoHits(onlyCars: true).Distance(900)),
        // 22. Whiteout
        (0, level => level.Over("Hill Loop> Sweep Bend< Chicane Avenue", Snow.Heavy).FinishLine().Wipers().CabView(20)),
        // 23. Ferry party
        (760, level => level.To(Quay, Platform).Board(12).ToStopAfter(450).Alight().Win().InTime().NoHits()),
        // 24. Crate escape
        (680, level => level.To(ParcelOffice, Frontage).Gate().Towing(cargo: true).Unhitch().Win().NoHits(onlyCars: true)
            .OnTheWay(Errand.Rest)),
        // 25. Needle
        (0, level => level.Over("Narrows Bend< Narrows Loop> Slalom").Park(Tight).Win().NoHits().OneGo()),
        // 26. School run
        (900, level => level.ToStopBefore(School, 500).Board(11).To(School, Platform).Alight().Win().InTime()
            .Bring(("needCar", true), ("CarName", "car2"))),
        // 27. Night shift
        (950, level => level.To(Hospital, Frontage).Unload(Errand.Hospital, Snug).To(FillingStation, BackIn)
            .Do(Errand.Fuel, Snug).Win().Steering("gravityCtrl").NoHits(onlyCars: true)),
        // 28. Thin ice
        (0, level => level.Over("Sweep Causeway Bend> Hill Bend> Causeway", Snow.Light).FinishLine().InTime().KeepMoving(8)),
        // 29. Yard work
        (1050, level => level.To(Hospital, Through).Do(Errand.Hospital, Tight).To(TrailerYard, DogLeg).Gate().Park(Tight).Win()
            .NoHits().OneGo()),
        // 30. Field trip
        (1000, level => level.To(School, Platform).Park(Snug).Bell().Board(12).To(RestArea, Platform).Alight().Win().NoHits()
            .Bring(("needWheel", true), ("wheelId", 2))),

        // 31. Winter freight
        (0, level => level.Over("Hill Bend< Chicane Toll Loop> Hill", Snow.Heavy).Towing(cargo: true).Unhitch().Win().NoHits()
            .Wipers()),
        // 32. Tight spot
        (700, level => level.To(PoliceStation, Yard.Parallel).Do(Errand.Police, Tight).Win().OneGo().OnTheWay(Errand.Hospital)),
        // 33. Export order
        (900, level => level.To(Depot, BackAcross).Hitch().To(Quay, Frontage).Gate().Unhitch().Win().NoHits().InTime()),
        // 34. Rally stage
        (0, level => level.Over("Chicane Loop< Hill Slalom Loop> Sweep Avenue").FinishLine().TopSpeed(12).NoHits()),
        // 35. Rush hour
        (1200, level => level.ToStopBefore(Depot, 800).Board(12).ToStopAfter(300).Exchange().ToStopAfter(300).Exchange()
            .ToStopAfter(300).Alight().Win().NoHits(onlyCars: true).InTime()),
        // 36. Pit stops
        (1050, level => level.To(FillingStation, BackIn).Do(Errand.Fuel, Tight).To(ParcelOffice, DogLeg)
            .Unload(Errand.Parcels, Tight).Win().NoHits().Steering("arrowCtrl")),
        // 37. Over the water
        (0, level => level.Over("Causeway Bend> Narrows Bend< Causeway Slalom").Towing().Unhitch().Win().NoHits().CabView(30)),
        // 38. Last bell
        (1200, level => level.To(School, Platform).Park(Tight).Bell().Board(12).ToStopAfter(330).Exchange().ToStopAfter(450)
            .Alight().Win().NoHits().OneGo()),
        // 39. Long haul
        (1150, level => level.To(Quay, BackAcross).Hitch().To(Hospital, Frontage).Unhitch().Win().InTime()
            .OnTheWay(Errand.Lunch)),
        // 40. Grand finale
        (0, level => level.Over("Slalom Loop> Dyke Bend< Narrows Hill Loop< Dyke Chicane", Snow.Heavy)
            .Towing(cargo: true).Park(Tight).Win().NoHits().Bring(("needFullLevel", true))),
    ];

    /// <summary>
    /// Levels are numbered from 1 to this. An entry added at the end becomes the next level; one
    /// put in the middle moves the later designs on to other numbers, and so to other paths and
    /// other rows of the data file.
    /// </summary>
    public static int Count => All.Length;

    /// <summary>
    /// The number goes in as it is, without padding or a check: 7 gives "Level/Level7". Only
    /// numbers from 1 to Count are registered, so 0 gives a path that Register does not add.
    /// </summary>
    public static string PathOf(int level) => "Level/Level" + level;

    /// <summary>
    /// Call this before a level is loaded. Records refer to their parts by path, so a part that a
    /// design uses has to be registered under the same path constant or PathOf method that the
    /// script uses.
    /// </summary>
    public static void Register(ContentTable content)
    {
        // These templates are wanted while a level is being written, not only when it is played:
        // AtTheKerb looks into the prefab of earlier steps for a ParkCarNode, to find the boxes it
        // has to narrow.
        TaskParts.Register(content);
        Errands.Register(content);
        // Brings in the barrier too, which TaskScript.Gate places at a forecourt's way in by the
        // path of Prop.Gate.
        Props.Register(content);
        TaskTips.Register(content);
        Course.Register(content);
        // Only a design that calls Bell places this set. Bell stands it at the pose of the
        // school's site rather than at the bus's box, because the scene's positions are measured
        // from the site.
        content.AddResource(SchoolScene.Path, SchoolScene.Build);
        // The second argument of Range is a count, so starting from 1 the last level is Count
        // itself. What is added is a function, so registering writes no level, and each function
        // holds its own number.
        foreach (var level in Enumerable.Range(1, Count)) content.AddResource(PathOf(level), () => Asset(level));
    }

    /// <summary>
    /// The level must be from 1 to Count: the data row is looked up by the number itself, the
    /// design by one less, and a number outside the table throws. Level 2 takes All[1], a drive of
    /// 480 m to the diner; its Blinkers becomes task 2 and its NoHits task 3, which is the order
    /// their texts need in the data row. Asset runs the same design once for each city key, so a
    /// design must take what it needs from the script it is given and keep nothing between runs.
    /// InTime reads its limit from the row passed here.
    /// </summary>
    public static TaskScript Write(int level, CityPlan city) =>
        TaskScript.Write(city, Main.Sington.GetNowLevelData(level), All[level - 1].Metres, All[level - 1].Design);

    /// <summary>
    /// A resource is built once and the city can change, so it holds the level's records for each, by its key.
    /// </summary>
    private static SceneObject Asset(int level) => new SceneObject("Level" + level).Holding(
        [.. CityPlan.Keys.Select(key => LevelRecord.Asset(key, Write(level, CityPlan.Of(key)).Records()).Hidden())]);
}
