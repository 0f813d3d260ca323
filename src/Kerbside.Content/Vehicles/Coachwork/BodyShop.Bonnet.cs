namespace Kerbside.Content.Vehicles;

/// <summary>A cut across a bonnet: an arch of that half width and height.</summary>
internal readonly record struct BonnetRib(float Z, float HalfWidth, float Top);

internal sealed partial class BodyShop
{
    /// <summary>A painted bonnet over ribs that run from the cabin to the nose.</summary>
    public void Bonnet(float bottom, float rounding, params BonnetRib[] ribs)
    {
        Vector3[] Arch(BonnetRib rib)
        {
            var half = new[] { 0, 30, 60, 85f }.Select(degrees => MathF.SinCos(degrees * Scalar.DegreesToRadians))
                .Select(turn => new Vector3(rib.HalfWidth - rounding * (1 - turn.Cos), rib.Top - rounding * (1 - turn.Sin), rib.Z))
                .Prepend(new Vector3(rib.HalfWidth, bottom, rib.Z)).ToArray();
            var otherHalf = Enumerable.Reverse(half).Select(point => point with { X = -point.X });
            return [.. half, new(0, rib.Top + 0.03f, rib.Z), .. otherHalf];
        }

        var arches = Array.ConvertAll(ribs, Arch);
        using (Mesh.Using(BusSurfaces.Paint))
        {
            Mesh.Sheet(Colour.White, ribs.Length, arches[0].Length, (rib, i) => arches[rib][i]);
            Mesh.Face(Colour.White, arches[^1]);
        }

        var (back, nose) = (ribs[0], ribs[^1]);
        var frame = new Vector3(Design.Track - Design.WheelWidth - 0.3f, bottom - Design.Skirt + 0.1f, nose.Z - back.Z);
        Mesh.Box(new Vector3(0, bottom - frame.Y / 2 + 0.02f, (back.Z + nose.Z) / 2), frame, Palette.Rubber);
    }

    /// <summary>
    /// A domed wing over each front wheel, along a side view of (z, y) points from its tail to its nose.
    /// </summary>
    public void Wings(float inner, Vector2 swatch, params Vector2[] outline)
    {
        var outer = Design.Width / 2 + 0.03f;
        (float X, float Drop)[] section =
            [(outer, 0.17f), (outer - 0.02f, 0.07f), (outer - 0.12f, 0.01f), (outer - 0.3f, 0), (inner, 0.06f)];

        Vector3 Point(int along, int across)
        {
            var heading = (outline[Math.Min(along + 1, outline.Length - 1)] - outline[Math.Max(along - 1, 0)]).Normalized;
            var point = outline[along] + new Vector2(heading.Y, -heading.X) * section[across].Drop;
            return new Vector3(section[across].X, point.Y, point.X);
        }

        Mesh.BothSides(() =>
        {
            using (Mesh.Using(BusSurfaces.Paint))
                Mesh.Sheet(Colour.White, outline.Length, section.Length, Point, uv: (_, _) => swatch);
            Mesh.Sheet(Palette.Rubber, outline.Length, section.Length, (along, across) => Point(outline.Length - 1 - along, across));
        });
    }
}
