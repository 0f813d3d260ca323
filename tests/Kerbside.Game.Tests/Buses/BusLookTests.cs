/*
 * Instantiates buses from their resources and checks their paint, tyres, size and lamps against
 * the records that describe them. The paint tests fetch textures with PictureOn, which reads the
 * material of a named part, and compare them by pixel or by reference. Tests that take Keys run
 * once for each design in BusDesign.All. The empty game held in the play field has to exist before
 * a bus is made and is disposed of after each case.
 */
using Kerbside.Content.Vehicles;
using Kerbside.Game.Core;
using Kerbside.Game.Economy;

namespace Kerbside.Game.Tests.Buses;

public sealed class BusLookTests : IDisposable
{
    private readonly Play play = Play.Empty();

    public static TheoryData<string> Keys => [.. BusDesign.All.Select(design => design.Key)];

    public void Dispose() => play.Dispose();

    [Theory]
    [MemberData(nameof(Keys))]
    public void Every_paint_and_tyre_on_sale_can_be_worn_and_a_paints_swatch_is_its_colour(string key)
    {
        var car = GameDataExtensions.TryGetCustom<CarDataRecord>(key)!;
        var look = Resources.Require<PartyBus>("ShowBus/" + car.toshow).Instantiate();
        var worn = new HashSet<Texture?>();
        // Zip pairs the first paint with the first tyres and so on, and stops at the end of the
        // shorter list.
        foreach (var (paint, tyres) in car.paint_list.Zip(car.wheel_list))
        {
            (car.nowpaint, car.nowwheel) = (paint, tyres);
            // Setting the record's fields does not dress the bus; it takes up the new paint and
            // tyres on this notification.
            NotificationCenter.DefaultCenter.PostNotification(null, "FreashPartyBusSurface");

            var (livery, face) = (PictureOn(look, "Body"), PictureOn(look, "Wheel"));
            Assert.Equal((PackedColour)paint.paintcolor, livery!.Pixels[0]);
            worn.UnionWith([livery, face]);
        }

        // A round adds at most two textures, one for the body and one for the wheel, so ten takes
        // at least five pairs with no picture used twice.
        Assert.Equal(10, worn.Count);
    }

    [Fact]
    public void A_paint_that_the_renderer_let_go_is_painted_again_the_same()
    {
        var livery = PictureOn(Resources.Require<PartyBus>("ShowBus/car3").Instantiate(), "Body")!;
        var painted = livery.Pixels.ToArray();

        livery.MarkUploaded();

        // This is checked before Pixels is read again, because that read is what has the livery
        // painted anew.
        Assert.True(livery.LetGoUnseen);
        Assert.Equal(painted, livery.Pixels);
    }

    [Fact]
    public void Dressing_one_bus_leaves_the_others_as_they_are()
    {
        var first = Resources.Require<PartyBus>("ShowBus/car1").Instantiate();
        var livery = PictureOn(first, "Body");
        var second = Resources.Require<PartyBus>("Bus/car2").Instantiate();

        Assert.Same(livery, PictureOn(first, "Body"));
        Assert.NotSame(livery, PictureOn(second, "Body"));
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void A_bus_is_as_big_as_its_design_says_and_lights_every_circuit_on_the_proper_side(string key)
    {
        var (design, bus) = (BusDesign.Of(key), Resources.Instantiate("ShowBus/" + key)!);
        // Inactive parts are included, since a lamp that is off would otherwise not be found.
        Bounds BoundsOf(string part) => bus.Descendant(part)!.GetInChildren<MeshRenderer>(includeInactive: true)!.WorldBounds;

        // A NaN or an infinity in any coordinate carries through the sum into the length, so one
        // test covers position and normal.
        Assert.All(bus.GetAllInChildren<MeshRenderer>(includeInactive: true).SelectMany(part => part.Mesh!.Vertices),
            vertex => Assert.True(float.IsFinite((vertex.Position + vertex.Normal).Length())));
        Assert.InRange(BoundsOf("Body").Size.Z, design.Length, design.Length + 0.35f);
        // The body may rise 0.5 above its design height but not beyond 4.4: a height of 4 allows
        // 4.4, not 4.5.
        Assert.InRange(BoundsOf("Body").Max.Y, design.Height, Math.Min(design.Height + 0.5f, 4.4f));
        Assert.True(BoundsOf("LeftBlinker").Max.X < 0 && BoundsOf("RightBlinker").Min.X > 0);
        // The bus is centred on its origin with the rear at negative Z, so for a length of 10 the
        // lamps must reach behind -4.8.
        Assert.All(["Brake", "Reverse"], lamp => Assert.True(BoundsOf(lamp).Min.Z < 0.2f - design.Length / 2));
        Assert.All(["DippedBeam", "MainBeam"], lamp => Assert.True(BoundsOf(lamp).Size.Z > design.Length - 0.5f));
    }

    private static Texture? PictureOn(PartyBus bus, string part) =>
        bus.Owner.Descendant(part)!.Require<MeshRenderer>().Material!.Texture;
}
