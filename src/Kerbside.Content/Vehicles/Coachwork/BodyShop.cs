namespace Kerbside.Content.Vehicles;

/// <summary>
/// The kit that a <see cref="BusStyle"/> dresses its hull with: bumpers, mouldings, signs, mirrors and roof gear.
/// </summary>
internal sealed partial class BodyShop(BusHull hull, Material signs)
{
    public MeshBuilder Mesh { get; } = new() { Material = Surfaces.Gloss };

    private BusDesign Design => hull.Design;

    /// <summary>A raised pad that follows the wall.</summary>
    public void Moulding(Rect area, Colour colour, float depth, float radius = 0) => Pad(Mesh, area, colour, depth, radius);

    /// <summary>A strip along both sides, broken by the doors and wheel arches that it would cross.</summary>
    public void Rail(float height, float thickness, Colour colour)
    {
        foreach (var side in BusStyle.BothSides)
        {
            var gaps = Design.DoorSpans(side).Concat(height < Design.ArchTop + 0.05f ? Design.ArchSpans : []);
            foreach (var run in new Stretch(hull.Sides.Rear, hull.Sides.Front).Without(gaps, clearance: 0.06f))
                Moulding(hull.Side(side, run.Middle, run.Length, height - thickness / 2, height + thickness / 2), colour, 0.02f);
        }
    }

    /// <summary>A lit sign in a dark surround.</summary>
    public void Sign(Rect area, Rect picture, float depth = 0.025f)
    {
        Moulding(area.Grow(0.025f), Palette.Rubber, depth);
        const int Columns = 5, Rows = 3;
        static Vector2 Share(int column, int row) => new(column / (Columns - 1f), row / (Rows - 1f));

        using var lit = Mesh.Using(signs);
        Mesh.Sheet(Colour.White, Columns, Rows, (i, j) => hull.Point(area.Min + area.Size * Share(i, j), depth + 0.014f),
            uv: (i, j) => picture.Min + picture.Size * Share(i, Rows - 1 - j));
    }

    /// <summary>A sign that stands free of the hull and faces the way of <paramref name="yaw"/>.</summary>
    public void Sign(Vector3 centre, float yaw, Vector2 size, Rect picture)
    {
        using var lit = Mesh.Using(signs);
        using (Mesh.At(centre, yaw + 180)) Mesh.Panel(Vector3.Zero, size, Colour.White, picture);
    }

    public void FrontPlate(float height, float depth) => Sign(hull.Front(0, 0.52f, height, height + 0.13f), BusSigns.Plate, depth);

    public void RearPlate(float height, float depth = 0.015f) =>
        Sign(hull.Rear(0, 0.58f, height, height + 0.145f), BusSigns.Plate, depth);

    /// <summary>
    /// A mirror on each side, on an arm from the pillar at <paramref name="mount"/> to <paramref name="head"/>.
    /// </summary>
    public void Mirrors(Vector3 mount, Vector3 head, Vector2 size, Colour colour, float arm = 0.018f) => Mesh.BothSides(() =>
    {
        var elbow = head with { Y = mount.Y };
        Mesh.Pipe(colour, arm, [mount, Vector3.Lerp(mount, elbow, 0.75f), Vector3.Lerp(elbow, head, 0.3f), head]);
        Mesh.Box(head, size.WithZ(0.09f), colour, 0.03f);
        using (Mesh.Using(Surfaces.Gloss)) Mesh.Panel(head + Vector3.Back * 0.048f, size - new Vector2(0.06f), Palette.Sky);
    });

    /// <summary>A fairing on the roof that narrows towards its top.</summary>
    public void RoofPod(float z, Vector3 size, Colour colour)
    {
        Vector3[] Ring(float shrink, float height)
        {
            var (x, length, cut) = (size.X / 2 - shrink, size.Z / 2 - 2 * shrink, size.X * 0.12f);
            Vector2[] plan =
                [new(cut - x, -length), new(-x, cut - length), new(-x, length - cut), new(cut - x, length),
                 new(x - cut, length), new(x, length - cut), new(x, cut - length), new(x - cut, -length)];
            return Array.ConvertAll(plan, point => point.AtHeight(Design.Height + height) + Vector3.Forward * z);
        }

        Mesh.Loft(colour, Ring(0, -0.05f), Ring(size.Y * 0.1f, size.Y * 0.65f), Ring(size.Y * 0.45f, size.Y));
    }

    /// <summary>A roof pod with fans let into its top.</summary>
    public void AirConditioner(float z, Vector3 size, Colour colour)
    {
        RoofPod(z, size, colour);
        foreach (var along in new[] { -0.2f, 0.2f })
        {
            var fan = new Vector3(0, Design.Height + size.Y, z + along * size.Z);
            Mesh.Cylinder(fan, fan + Vector3.Up * 0.015f, size.Z * 0.14f, Palette.Charcoal, sides: 12);
            Mesh.Cylinder(fan, fan + Vector3.Up * 0.03f, 0.07f, Palette.Steel, sides: 6);
        }
    }

    public void RoofHatch(float z) => RoofPod(z, new Vector3(0.7f, 0.06f, 0.7f), Palette.Concrete);

    /// <summary>Flaps behind the last axle, and the tail pipe.</summary>
    public void Underpinnings(Vector3 exhaust)
    {
        var flap = new Vector3(Design.Track / 2, (Design.Skirt + 0.2f) / 2, Design.Axles[^1] - Design.ArchRadius - 0.04f);
        Mesh.BothSides(() => Mesh.Box(flap, new Vector3(Design.WheelWidth, Design.Skirt - 0.14f, 0.02f), Palette.Rubber));
        Mesh.Cylinder(exhaust + Vector3.Forward * 0.8f, exhaust, 0.055f, BusSurfaces.Chrome);
        Mesh.Cylinder(exhaust, exhaust + Vector3.Back * 0.004f, 0.04f, Palette.Rubber);
    }

    private void Pad(MeshBuilder mesh, Rect area, Colour colour, float depth, float radius)
    {
        var slices = Slices(area, Math.Min(radius, Math.Min(area.Width, area.Height) / 2));
        var heights = hull.Trace(area.Centre with { Y = area.Min.Y }, area.Centre with { Y = area.Max.Y })
            .Select(place => Scalar.InverseLerp(area.Min.Y, area.Max.Y, place.Y)).Append(1).ToArray();

        // One more ring all round drops back into the wall.
        var bevel = Math.Min(depth * 0.4f, 0.03f);
        mesh.Sheet(colour, slices.Count + 2, heights.Length + 2, (column, row) =>
        {
            var (i, j) = (Math.Clamp(column - 1, 0, slices.Count - 1), Math.Clamp(row - 1, 0, heights.Length - 1));
            var place = new Vector2(slices[i].X, float.Lerp(area.Min.Y + slices[i].Inset, area.Max.Y - slices[i].Inset, heights[j]));
            var outwards = new Vector2(column - 1 - i, row - 1 - j);
            return hull.Point(place + outwards * bevel, outwards == Vector2.Zero ? depth : -0.006f);
        });
    }

    /// <summary>Upright slices through a rounded area, each with how much it loses at the top and the bottom.</summary>
    private List<(float X, float Inset)> Slices(Rect area, float radius)
    {
        float[] angles = radius switch { 0 => [], < 0.06f => [20], _ => [15, 52] };
        var rounding = angles.Select(degrees => MathF.SinCos(degrees * Scalar.DegreesToRadians))
            .Select(turn => (X: radius * (1 - turn.Cos), Inset: radius * (1 - turn.Sin))).ToArray();
        var (from, to) = (area.Centre with { X = area.Min.X + radius }, area.Centre with { X = area.Max.X - radius });
        return
        [
            .. rounding.Select(slice => (area.Min.X + slice.X, slice.Inset)),
            .. to.X - from.X > 0.001f ? hull.Trace(from, to).Select(place => (place.X, 0f)) : [],
            (to.X, 0),
            .. Enumerable.Reverse(rounding).Select(slice => (area.Max.X - slice.X, slice.Inset)),
        ];
    }
}
