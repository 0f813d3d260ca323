using System.Runtime.CompilerServices;
using Kerbside.Content.Vehicles;
using Kerbside.Content.Cities;
using Kerbside.Engine.Physics;
using Kerbside.Game.Economy;
using Kerbside.Game.Level;

namespace Kerbside.Game.Tests.Endurance;

/// <summary>
/// Whatever a trip or a change of city makes must go again: the world is counted at like moments, early and late.
/// </summary>
public sealed class LongRunTests
{
    private const float Sway = 0.1f;

    private static readonly string[] DriveKinds =
    [
        nameof(CarParkGameRule), nameof(BusMissionManage), nameof(CarParkUICtrl), nameof(MiniMap), nameof(ParkArea),
        nameof(NpcCar), nameof(Body), nameof(MeshCollider), nameof(AudioSource),
    ];

    [Fact]
    public void Nothing_piles_up_over_fifty_trips()
    {
        using var game = Play.AtRouteMap("scene2");
        game.FrameTime = 0.05f;

        AssertLevel(rounds: 50, warmUp: 14, leeway: 0.9f, () => game.HurryThroughTrip().Tap(Key.Enter).Seconds(0.3f));
    }

    [Fact]
    public void Nothing_piles_up_over_twenty_changes_of_city()
    {
        using var game = Play.AtRouteMap();
        game.FrameTime = 0.1f;

        AssertLevel(rounds: 7, warmUp: 1, leeway: 2.5f, () =>
        {
            foreach (var city in CityPlan.Keys.Reverse()) game.Load("Garage").MoveToCity(city);
        });
    }

    [Theory]
    [InlineData("Garage")]
    [InlineData("Cover")]
    public void A_finished_drive_is_let_go_on_leaving_the_city(string scene)
    {
        using var game = Play.AtRouteMap("scene2");
        game.FrameTime = 0.1f;

        game.HurryThroughTrip().Load(scene).Seconds(1);

        // Any one of the drive's objects would keep the rest of it, and the city, alive.
        var census = Census.Take();
        var held = DriveKinds.Where(kind => census.ContainsKey(Census.Destroyed + kind));
        Assert.Empty(held);
    }

    [Fact]
    public void Leaving_the_garage_lets_go_of_every_bus_but_the_chosen_one_and_of_the_hall()
    {
        using var game = Play.AtRouteMap("scene2");
        game.FrameTime = 0.1f;
        game.Load("Garage").Seconds(1);
        Assert.Equal(BusDesign.All.Count, Census.Take().GetValueOrDefault("BusMeshes"));
        var hall = MeshOf("Hall");

        game.Load("Cover").Seconds(1);

        // The chosen bus, and the one that the drive's template was made from.
        var census = Census.Take();
        Assert.InRange(census.GetValueOrDefault("BusMeshes"), 1, 2);
        Assert.False(census.ContainsKey(Census.Destroyed + nameof(Garage)));
        GC.Collect();
        Assert.False(hall.TryGetTarget(out _));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Mesh> MeshOf(string name) => new(SceneObject.Find(name)!.Get<MeshRenderer>()!.Mesh!);

    private static void AssertLevel(int rounds, int warmUp, float leeway, Action round)
    {
        for (var i = 0; i < warmUp; i++) round();
        var early = Census.Take();
        for (var i = warmUp; i < rounds; i++) round();
        var late = Census.Take();

        // Crowds and traffic differ from one moment to the next, and a leak of one a trip or a city outgrows that.
        var leaks = late.Select(count => (Kind: count.Key, Early: early.GetValueOrDefault(count.Key), Late: count.Value))
            .Where(count => count.Late - count.Early > count.Early * Sway + (rounds - warmUp) * leeway);
        Assert.Empty(leaks);
    }
}
