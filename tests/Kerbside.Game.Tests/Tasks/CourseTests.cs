/*
 * Checks courses laid from road tiles: that a random one is complete, connected and can be laid
 * again from its record, and that snow on a course replaces the rain until the level is left.
 * Placing and Mouths reduce a tile to comparable text and to its two road ends.
 */
using Kerbside.Content.Levels;
using Kerbside.Game.Core;
using Kerbside.Game.Level;

namespace Kerbside.Game.Tests.Tasks;

public class CourseTests
{
    [Fact]
    public void A_random_course_fills_its_quotas_joins_up_and_is_rebuilt_as_recorded()
    {
        using var game = Play.Game("LevelSampler");
        var course = SceneObject.Find<RoadMapCreator>()!;

        for (var i = 0; i < 8; i++)
        {
            game.Click("New course");
            var tiles = course.loadmap;
            Assert.Equal((7, 2, 2, 1),
                (tiles.Count, tiles.Count(t => t.easy), tiles.Count(t => t.medium), tiles.Count(t => t.hard)));
            // Neighbours in the list must share a road end to within 0.1; seven tiles give six
            // such pairs.
            Assert.All(tiles.Zip(tiles.Skip(1)), pair =>
                Assert.Contains(Mouths(pair.First), mouth =>
                    Mouths(pair.Second).Any(other => Vector3.Distance(mouth, other) < 0.1f)));
        }

        var laid = course.loadmap.Select(Placing).Order().ToList();
        // The old tiles are removed first, so the search below finds the rebuilt ones only.
        // Sorting makes the order of children irrelevant.
        course.loadmap.ForEach(tile => tile.Owner.DestroyNow());
        course.LoadLevel();
        Assert.Equal(laid, course.Owner.GetAllInChildren<Map>().Select(Placing).Order());
    }

    [Fact]
    public void A_course_in_heavy_snow_keeps_the_rain_off_while_it_lasts()
    {
        using var game = Play.AtTask(22);
        var weather = SceneObject.Find<SceneChanger>()!;

        weather.SetWeather4();
        game.Seconds(0.3f);
        Assert.Equal((true, false), (SceneObject.Find<WeatherCtrl>()!.snow2.Active, weather.rain.Active));

        game.Level.OnMenu();
        game.UntilScene("Cover");
        Assert.True(weather.rain.Active);
    }

    /// <summary>
    /// Rounding hides tiny float differences, and the remainder makes 359.6 degrees equal to 0.
    /// </summary>
    private static string Placing(Map tile) =>
        $"{tile.Owner.Name} {Vector3.Round(tile.Owner.Position)} {(int)(tile.Owner.Euler.Y + 0.5f) % 360}";

    private static Vector3[] Mouths(Map tile)
    {
        var road = RoadTile.All.Append(RoadTile.Terminus).Single(design => design.Name == tile.Owner.Name).Road;
        return [tile.Owner.PointToWorld(road.Points[0]), tile.Owner.PointToWorld(road.Points[^1])];
    }
}
