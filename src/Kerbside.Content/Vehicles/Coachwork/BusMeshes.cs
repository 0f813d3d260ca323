using System.Collections.Concurrent;

namespace Kerbside.Content.Vehicles;

/// <summary>Half a door. Its model is built round its hinge, and swings out by <paramref name="OpenYaw"/>.</summary>
internal sealed record DoorLeaf(Model Model, Vector3 Hinge, float OpenYaw);

/// <summary>Every mesh of one bus, built once.</summary>
internal sealed class BusMeshes
{
    private static readonly ConcurrentDictionary<string, BusMeshes> Built = [];

    private BusMeshes(BusStyle style)
    {
        var signs = BusSigns.For(style);
        var skin = new HullSkin(style.Hull, style.Openings);
        var shop = new BodyShop(style.Hull, signs);
        skin.BuildOutside(shop.Mesh, style.WindowFrames);
        shop.Underpinnings(style.Exhaust);
        style.Dress(shop);

        Body = shop.Mesh.Build();
        Lamps = Enum.GetValues<Circuit>().ToDictionary(circuit => circuit, shop.Lit);
        BeamOrigin = shop.BeamOrigin;
        Interior = MeshBuilder.Make(mesh =>
        {
            mesh.Material = BusSurfaces.Saloon;
            skin.BuildLining(mesh, style.Lining);
            var saloon = new Saloon(mesh, style);
            saloon.Furnish();
            style.Dashboard.Furnish(mesh, saloon, signs);
        });

        // From a view over the bus the roof hides most of the inside, seat by seat.
        Interior.Mesh.SplitForCulling();
        Doors = [.. style.Design.Doors.SelectMany(door => BusStyle.BothSides.Select(half => Leaf(style, skin, door, half)))];
        Wiper = style.Dashboard.WiperModel();
        LeftWheel = Tyres.Model(style.Design, side: -1);
        RightWheel = Tyres.Model(style.Design, side: 1);
    }

    public Model Body { get; }

    public Model Interior { get; }

    public IReadOnlyList<DoorLeaf> Doors { get; }

    public IReadOnlyDictionary<Circuit, Model> Lamps { get; }

    public Vector3 BeamOrigin { get; }

    public Model Wiper { get; }

    public Model LeftWheel { get; }

    public Model RightWheel { get; }

    public static BusMeshes Of(BusStyle style) => Built.GetOrAdd(style.Design.Key, _ => new BusMeshes(style));

    /// <summary>Lets go of every bus's meshes but the one keyed; a bus that a scene shows keeps its own.</summary>
    public static void KeepOnly(string key)
    {
        foreach (var built in Built.Keys.Where(built => built != key)) Built.TryRemove(built, out _);
    }

    /// <summary>The front (+1) or back (-1) leaf of a door: a frame, glass, and a panel in the livery.</summary>
    private static DoorLeaf Leaf(BusStyle style, HullSkin skin, BusDoor door, int half)
    {
        var hull = style.Hull;
        var area = hull.Side(1, door.Z + half * door.Width / 4, door.Width / 2 - 0.05f,
            style.Design.Skirt + 0.05f, hull.Shape.Lintel - 0.03f);
        var waist = style.Design.HasLowFloor ? area.Min.Y + 0.22f : hull.Shape.Belt - 0.3f;
        var hinge = new Vector3(style.Design.Width / 2 - 0.04f, 0, door.Z + half * door.Width / 2);

        Vector3 At(float x, float y) => hull.Point(new Vector2(x, y), -0.015f);

        var model = MeshBuilder.Make(mesh =>
        {
            using var aboutHinge = mesh.At(-hinge);
            var (left, right) = (area.Min.X, area.Max.X);
            foreach (var x in new[] { left, right })
                mesh.Pipe(Palette.Rubber, 0.028f, [At(x, area.Min.Y), At(x, hull.Shape.Belt), At(x, area.Max.Y)], 4);
            foreach (var y in new[] { area.Min.Y, waist, area.Max.Y })
                mesh.Pipe(Palette.Rubber, 0.028f, [At(left, y), At(right, y)], 4);
            mesh.Face(style.Lining.Shaded(0.7f), At(right, area.Min.Y), At(right, waist), At(left, waist), At(left, area.Min.Y));
            using (mesh.Using(BusSurfaces.Paint))
                skin.Cover(mesh, new Rect(area.Min, area.Max with { Y = waist }), Colour.White, -0.01f);
            using (mesh.Using(Surfaces.Glass))
                skin.Cover(mesh, new Rect(area.Min with { Y = waist }, area.Max), BusSurfaces.Tint, -0.015f);
        });
        return new DoorLeaf(model, hinge, -half * 100);
    }
}
