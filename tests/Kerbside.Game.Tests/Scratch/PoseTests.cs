/*
 * Prints, for up to four stations at the head of each city's plan, the stop's pose after an offset
 * of -1.5 and -45, with 0.3 added to the height; it asserts nothing, so the output is there to be
 * read.
 */
using Kerbside.Content.Cities;
using Xunit.Abstractions;
namespace Kerbside.Game.Tests.Scratch;

public sealed class PoseTests(ITestOutputHelper output)
{
    [Fact]
    public void Poses()
    {
        using var play = Play.Empty();
        foreach (var city in CityPlan.Keys)
            foreach (var (i, stop) in CityPlan.Of(city).Stations.Index().Take(4))
            {
                var p = stop.Pose.Offset(-1.5f, -45);
                output.WriteLine($"{city} {i} {stop.Name} {p.Position.X:0.00} {p.Position.Y + 0.3f:0.00} {p.Position.Z:0.00} {p.Yaw:0.0}");
            }
    }
}
