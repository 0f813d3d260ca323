namespace Kerbside.Content.Vehicles;

/// <summary>
/// A tail lamp is also a brake lamp; a marker is a small amber one that comes on with the head lamps.
/// </summary>
internal enum LampKind { Head, Tail, Brake, Blinker, Reverse, Marker }

/// <summary>The lamps that light up together.</summary>
internal enum Circuit { LeftBlinker, RightBlinker, Brake, Reverse, DippedBeam, MainBeam }

internal sealed partial class BodyShop
{
    private const float LensDepth = 0.035f;

    private readonly Dictionary<Circuit, MeshBuilder> circuits =
        Enum.GetValues<Circuit>().ToDictionary(circuit => circuit, _ => new MeshBuilder { Material = Surfaces.Shining });

    /// <summary>The point midway between the head lamps.</summary>
    public Vector3 BeamOrigin { get; private set; }

    /// <summary>A lamp in the front and its mirror image.</summary>
    public void FrontLamps(LampKind kind, float x, float y, Vector2 size, float radius = 1)
    {
        foreach (var side in BusStyle.BothSides) Lamp(kind, hull.Front(side * x, size.X, y - size.Y / 2, y + size.Y / 2), radius);
    }

    /// <summary>A lamp in the rear and its mirror image.</summary>
    public void RearLamps(LampKind kind, float x, float y, Vector2 size, float radius = 1)
    {
        foreach (var side in BusStyle.BothSides) Lamp(kind, hull.Rear(side * x, size.X, y - size.Y / 2, y + size.Y / 2), radius);
    }

    /// <summary>Small lamps at the same places on both sides.</summary>
    public void SideLamps(LampKind kind, float y, params float[] places)
    {
        foreach (var side in BusStyle.BothSides)
        {
            foreach (var z in places) Lamp(kind, hull.Side(side, z, 0.11f, y - 0.02f, y + 0.02f), 0);
        }
    }

    public void Lamp(LampKind kind, Rect area, float radius) => Wire(
        kind, hull.Point(area.Centre, LensDepth), hull.Normal(area.Centre), area.Size,
        (mesh, colour, swell) => Pad(mesh, area.Grow(swell), colour, LensDepth + swell, radius));

    /// <summary>A round lamp in a housing of its own, facing forward, and its mirror image.</summary>
    public void BowlLamps(LampKind kind, Vector3 centre, float radius, Colour housing)
    {
        foreach (var side in BusStyle.BothSides)
        {
            var at = centre with { X = centre.X * side };
            var facing = Quaternion.FromEuler(90, 0, 0);
            using (Mesh.At(at, facing, new Vector3(radius)))
                Mesh.Turned(housing, 10, new(0, -1.9f), new(0.85f, -1.1f), new(1.2f, 0), new(0.95f, 0.1f));
            Wire(kind, at + Vector3.Forward * radius * 0.4f, Vector3.Forward, new Vector2(2 * radius), (mesh, colour, swell) =>
            {
                using (mesh.At(at, facing, new Vector3(radius + 2 * swell)))
                    mesh.Turned(colour, 10, new(1, 0.05f), new(0.6f, 0.3f), new(0, 0.4f));
            });
        }
    }

    /// <summary>What glows when a circuit is on.</summary>
    public Model Lit(Circuit circuit) => circuits[circuit].Build();

    private static Colour Unlit(LampKind kind) => kind switch
    {
        LampKind.Head => Colour.Hex(0xF2F6F8),
        LampKind.Tail or LampKind.Brake => Colour.Hex(0xA5161C),
        LampKind.Reverse => Colour.Hex(0xC4CBD1),
        _ => Colour.Hex(0xD9791A),
    };

    /// <summary>The circuits that light a lamp, with its colour and the strength of its halo on each.</summary>
    private static (Circuit Circuit, uint Colour, float Halo)[] Wiring(LampKind kind, bool onTheLeft) => kind switch
    {
        LampKind.Head => [(Circuit.DippedBeam, 0xFFF3C8, 0.6f), (Circuit.MainBeam, 0xFFFFFF, 1)],
        LampKind.Tail => [(Circuit.DippedBeam, 0xE0261F, 0.3f), (Circuit.MainBeam, 0xE0261F, 0.3f), (Circuit.Brake, 0xFF4436, 0.9f)],
        LampKind.Brake => [(Circuit.Brake, 0xFF4436, 0.7f)],
        LampKind.Blinker => [(onTheLeft ? Circuit.LeftBlinker : Circuit.RightBlinker, 0xFF9A1A, 1)],
        LampKind.Reverse => [(Circuit.Reverse, 0xFFFFFF, 0.7f)],
        _ => [(Circuit.DippedBeam, 0xFFB43C, 0.4f), (Circuit.MainBeam, 0xFFB43C, 0.4f)],
    };

    /// <summary>
    /// Draws a dull lens on the body, and a slightly larger bright one for each circuit that lights it.
    /// </summary>
    private void Wire(LampKind kind, Vector3 centre, Vector3 facing, Vector2 size, Action<MeshBuilder, Colour, float> lens)
    {
        lens(Mesh, Unlit(kind), 0);
        if (kind == LampKind.Head) BeamOrigin = centre with { X = 0 };

        foreach (var (circuit, colour, halo) in Wiring(kind, centre.X < 0))
        {
            var mesh = circuits[circuit];
            lens(mesh, Colour.Hex(colour), circuit == Circuit.Brake ? 0.012f : 0.006f);
            using var glowing = mesh.Using(BusSurfaces.Halo);
            using (mesh.At(centre + facing * 0.04f, Quaternion.Looking(-facing)))
                mesh.Panel(Vector3.Zero, size * 1.5f + new Vector2(0.3f), Colour.Hex(colour, halo));
        }
    }
}
