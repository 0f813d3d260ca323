/*
 * Checks that parking boxes suit the buses and the ground: every design at every stop of a city,
 * and the longest bus in the boxes of the task levels. Bay opens the city and lists the poses that
 * fail, so an empty list is a pass.
 */
using Kerbside.Content.Cities;
using Kerbside.Content.Vehicles;
using Kerbside.Game.Core;
using Kerbside.Game.Tests.Cities;

namespace Kerbside.Game.Tests.Route;

public sealed class ParkingBoxTests
{
    [Theory]
    [MemberData(nameof(CityDrive.Keys), MemberType = typeof(CityDrive))]
    public void Every_bus_parks_at_every_stop_pressed_against_the_kerb_beside_paint_that_lies_on_the_road(string city)
    {
        using var play = Bay.Open(city);
        var bays = Bay.AtStops(CityPlan.Of(city)).ToList();

        // The paint's corner, taken from the first box, is carried to each stop through its Place,
        // a centimetre inwards so that the ray does not land on the edge itself.
        var paint = bays[0].Box.Sides[1].Owner.Require<MeshRenderer>().WorldBounds.Max with { Y = 0 };
        Assert.All(bays, bay => Assert.InRange(HeightOfGround(bay.Place.ToWorld(paint - new Vector3(0.01f, 0, 0))) - bay.Place.Position.Y, -0.03f, 0.03f));
        Assert.Empty(BusDesign.All.SelectMany(design => Bay.Misfits(play, bays, design)));
    }

    /// <summary>The longest bus is the one that a box must have room for.</summary>
    [Theory]
    [MemberData(nameof(CityDrive.Keys), MemberType = typeof(CityDrive))]
    public void The_longest_bus_standing_straight_in_any_box_of_a_task_level_parks(string city)
    {
        using var play = Bay.Open(city);

        Assert.Empty(Bay.Misfits(play, Bay.InTaskLevels(CityPlan.Of(city)), CityDrive.Longest));
    }

    /// <summary>
    /// Looks down from 5 above to 5 below the point. Finding no ground gives NaN, which lies in no
    /// range and so fails the check.
    /// </summary>
    private static float HeightOfGround(Vector3 point) =>
        Rays.Cast(point + Vector3.Up * 5, Vector3.Down, 10, out var hit, LayerMask.Of(Layers.Ground)) ? hit.Point.Y : float.NaN;
}
