/*
 * Builds the ground and paint of streets and junctions as Works jobs in world coordinates. A
 * street is cut into pieces, and a piece into slices between cross-sections; an Edge holds one
 * side of such a section, and Pavement fills the strip between two of them. Junctions make their
 * corners from the same Edge and Pavement, so kerbs look alike in both. Colours and materials
 * follow the city's character and the district beside the road.
 */
namespace Kerbside.Content.Cities;

/// <summary>The surface of the streets and junctions, their pavements and their markings.</summary>
internal static class Roadway
{
    /// <summary>
    /// A piece is one job, filed under the block its middle lies in, so a long street is shared out
    /// among blocks.
    /// </summary>
    private const float PieceLength = 40;
    private const float SliceLength = 4;
    private const float KerbstoneWidth = 0.35f;
    /// <summary>
    /// Measured from the kerb's edge and not from the kerbstone: the verge runs from 0.35 to 1.45 m
    /// and is 1.1 m wide.
    /// </summary>
    private const float VergeWidth = 1.45f;
    private const float PaintLift = 0.02f;

    // Metres from a forecourt's middle between which its kerb is dropped.
    private const float DriveFrom = 13;
    /// <summary>
    /// The drives lie on both sides of the middle, from 13 to 38 m out. The arrows and the depot's
    /// gate in Premises, at 24 m, have to stay within that.
    /// </summary>
    private const float DriveTo = 38;

    public static Colour Tarmac { get; } = Palette.Asphalt.Shaded(1.16f);

    public static void Add(Works works)
    {
        var plan = works.Plan;
        foreach (var street in plan.Streets)
        {
            var cuts = Polyline.Steps(street.Open.From, street.Open.To, PieceLength).ToArray();
            foreach (var piece in cuts.Zip(cuts.Skip(1), (from, to) => new Stretch(from, to)))
                works.Add(street.Centre.At(piece.Middle), (scenery, _) => Piece(scenery, plan, street, piece));
        }

        foreach (var junction in plan.Junctions) works.Add(junction.Position, (scenery, _) => Crossing(scenery, plan, junction));
    }

    /// <summary>
    /// The comparison rests on the order in which District declares its members, so moving one
    /// there can change the answer.
    /// </summary>
    public static bool IsBuiltUp(District district) => district is District.Promenade or >= District.OldTown;

    /// <summary>A painted line along a street, <paramref name="offset"/> to the right of its centre.</summary>
    public static void Line(Scenery scenery, Street street, Stretch stretch, float offset, float width, Colour colour)
    {
        // Short slices let the line follow the street's bends and slopes.
        var cuts = Polyline.Steps(stretch.From, stretch.To, SliceLength).ToArray();
        Vector3 At(int cut, float edge) => street.Centre.Beside(cuts[cut], offset + edge * width / 2) + Vector3.Up * PaintLift;
        for (var i = 1; i < cuts.Length; i++) scenery.Paint.Pave(colour, At(i - 1, -1), At(i, -1), At(i, 1), At(i - 1, 1));
    }

    private static void Piece(Scenery scenery, CityPlan plan, Street street, Stretch piece)
    {
        // Both sides use the same cuts, so that left[i] and right[i] lie straight across from each
        // other and the road between them can be a single quad.
        var cuts = Cuts(street, piece);
        var (left, right) = (Array.ConvertAll(cuts, cut => EdgeAt(plan, street, -1, cut)),
            Array.ConvertAll(cuts, cut => EdgeAt(plan, street, 1, cut)));
        for (var i = 1; i < cuts.Length; i++)
        {
            using (scenery.Ground.Using(CitySurfaces.Asphalt))
                scenery.Ground.Pave(Tarmac, left[i - 1].Kerb, left[i].Kerb, right[i].Kerb, right[i - 1].Kerb);
            Pavement(scenery, plan, right[i - 1], right[i]);
            // Pavement expects the strip on its right, so the left side is walked backwards.
            Pavement(scenery, plan, left[i], left[i - 1]);
        }

        Markings(scenery, plan, street, piece);
    }

    /// <summary>Even slices, and one more wherever the kerb changes.</summary>
    private static float[] Cuts(Street street, Stretch piece)
    {
        // A forecourt gives eight cuts, at 12, 13, 38 and 39 m on both sides of its middle; the
        // metre between 12 and 13, and that between 38 and 39, becomes the kerb's ramp. Other bays
        // give the ends of their tapers and of the bay. Cuts within 5 cm of the piece's ends are
        // dropped, as they would make slivers.
        var changes = street.Bays.SelectMany(bay => bay.Kind == BayKind.Forecourt
            ? new[] { DriveFrom - 1, DriveFrom, DriveTo, DriveTo + 1 }.SelectMany(gap =>
                new[] { bay.Stretch.Middle - gap, bay.Stretch.Middle + gap })
            : [bay.WithTapers.From, bay.Stretch.From, bay.Stretch.To,
                bay.WithTapers.To]).Where(piece.Grow(-0.05f).Contains).ToList();
        // Even cuts closer than 1 m to a change give way to it: a taper that starts at 20.5
        // removes the cut at 20 but leaves the one at 24. The piece's own ends are taken off here
        // and put back below.
        var even = Polyline.Steps(piece.From, piece.To, SliceLength).ToArray()[1..^1].Where(cut =>
            !changes.Exists(change => MathF.Abs(change - cut) < 1));
        // Sorting is needed because changes come in the order of the bays. Removing duplicates
        // avoids slices of no length where two changes coincide.
        return [.. even.Concat(changes).Append(piece.From).Append(piece.To).Order().Distinct()];
    }

    private static Edge EdgeAt(CityPlan plan, Street street, int side, float distance)
    {
        // The margin of 0.1 m makes the cuts at exactly 13 and 38 count as drive in spite of
        // rounding, while those at 12 and 39 keep the full kerb.
        var isDrive = street.Bays.Exists(bay => bay.Kind == BayKind.Forecourt && bay.Side == side
            && MathF.Abs(distance - bay.Stretch.Middle) is > DriveFrom - 0.1f and < DriveTo + 0.1f);
        var isPaved = street.BayAt(side, distance) is not null || street.IsEnclosed(Stretch.Around(distance, 1));
        var district = plan.DistrictAt(street.Centre.Beside(distance, side * 14).XZ);
        // A bridge is shortened by 2 m at both ends before it is tested, so the grass bank reaches
        // a little way onto it and leaves no gap at the abutment.
        return new Edge(street.Centre.Beside(distance, side * street.KerbAt(side, distance)),
            street.Centre.Beside(distance, side * street.BackAt(side, distance)),
            distance, isDrive ? 0 : Street.KerbHeight, isPaved
                || IsBuiltUp(district), !street.Bridges.Exists(bridge => bridge.Grow(-2).Contains(distance)));
    }

    /// <summary>A length of pavement, which lies on the right when going from one edge to the other.</summary>
    private static void Pavement(Scenery scenery, CityPlan plan, Edge from, Edge to)
    {
        // Lays a band between two distances from the kerb, with its outer side lowered by drop.
        // Texture coordinates are metres across and along, so the pattern keeps its size whatever
        // the width.
        void Strip(Material material, Colour colour, float inner, float outer, float drop = 0)
        {
            using var scope = scenery.Ground.Using(material);
            int Corner(Edge edge, float across, float down) =>
                scenery.Ground.AddVertex(edge.At(across) + Vector3.Down * down, Vector3.Up,
                    new Vector2(edge.Clamp(across), edge.Along), colour);
            scenery.Ground.AddQuad(Corner(from, inner, 0), Corner(to, inner, 0),
                Corner(to, outer, drop), Corner(from, outer, drop));
        }

        // The heights are either exactly 0 or the kerb's height, so only a slice that is dropped
        // at both ends becomes a drive. With one end dropped the code goes on, and the kerb slopes
        // down to the road.
        if (from.Height + to.Height == 0)
        {
            Strip(CitySurfaces.Asphalt, Tarmac.Shaded(1.12f), 0, Edge.Back);
            return;
        }

        var (isPaved, slabs) = (from.IsPaved && to.IsPaved, SlabColour(plan.Character));
        // The upright face of the kerb, from the road's level to the pavement's. It uses whatever
        // ground material is current, since it is drawn outside Strip.
        scenery.Ground.Face(Palette.Concrete.Shaded(0.9f), from.Kerb, to.Kerb, to.At(0), from.At(0));
        Strip(Surfaces.Matt, Palette.White.Shaded(0.9f), 0, KerbstoneWidth);
        Strip(isPaved ? CitySurfaces.Paving : CitySurfaces.Turf, isPaved
            ? BorderColour(plan.Character)
            : Palette.Grass, KerbstoneWidth, VergeWidth);
        Strip(CitySurfaces.Paving, slabs, VergeWidth, Edge.Back);
        // The bank goes 2 m out from the back of the pavement and falls 0.75 m, to meet the land.
        // Both edges must allow it.
        if (from.HasBank && to.HasBank)
            Strip(CitySurfaces.Turf, isPaved ? slabs.Shaded(0.92f) : Palette.Grass, Edge.Back, Edge.Back + 2, drop: 0.75f);
    }

    private static Colour SlabColour(CityCharacter character) =>
        Palette.Concrete.LerpTo(Palette.Cream, character == CityCharacter.Downtown ? 0.15f : 0.6f);

    private static Colour BorderColour(CityCharacter character) =>
        character == CityCharacter.Downtown ? Palette.Steel.Shaded(1.12f) : Palette.Brick.LerpTo(Palette.Sand, 0.55f);

    private static void Markings(Scenery scenery, CityPlan plan, Street street, Stretch piece)
    {
        // The lines stop 6 m short of the street's open ends, which leaves room for the crossing
        // and stop line at the mouth.
        var lined = new Stretch(Math.Max(piece.From, street.Open.From + 6), Math.Min(piece.To, street.Open.To - 6));
        var centreColour = plan.Character == CityCharacter.Downtown ? Palette.Yellow : Palette.White;
        foreach (var dash in Masonry.Bays(lined.Length, 7.5f))
            Line(scenery, street, Stretch.Around(lined.Middle + dash, 3.4f), 0, 0.2f, centreColour);

        foreach (var side in (ReadOnlySpan<int>)[1, -1])
        {
            var cuts = Polyline.Steps(lined.From, lined.To, SliceLength).ToArray();
            foreach (var slice in cuts.Zip(cuts.Skip(1), (from, to) => new Stretch(from, to)))
            {
                // Along a bay the line is broken: a 4 m slice loses 1 m at both ends, leaving 2 m
                // of paint and 2 m of gap. Elsewhere the slices join into a solid line.
                var isOpen = street.BayAt(side, slice.Middle) is not null;
                Line(scenery, street, isOpen ? slice.Grow(-1) : slice, side * (Street.KerbOffset - 0.4f),
                    0.14f, Palette.White.Shaded(0.9f));
            }
        }
    }

    private static void Crossing(Scenery scenery, CityPlan plan, Junction junction)
    {
        const int slices = 7;
        for (var arm = 0; arm < junction.Arms.Count; arm++)
        {
            var (kerb, back) = (junction.Corner(arm, Street.KerbOffset), junction.Corner(arm, Street.BackOffset));
            var isPaved = IsBuiltUp(plan.DistrictAt(back.Beside(back.Length / 2, -6).XZ));
            // The step is a hair over a seventh, so that rounding cannot call for an eighth slice.
            // Kerb and back differ in length, so both are walked by the same share to keep their
            // points paired.
            var edges = Polyline.Steps(0, 1, 1.001f / slices).Select(share =>
                new Edge(kerb.At(share * kerb.Length), back.At(share * back.Length), share * kerb.Length,
                    Street.KerbHeight, isPaved, HasBank: true)).ToArray();
            var mouth = junction.Arms[arm].Mouth;

            using var asphalt = scenery.Ground.Using(CitySurfaces.Asphalt);
            // The tarmac is a fan of triangles round the junction's middle. This first one spans
            // the arm's mouth, from its left kerb to the start of the corner; the loop then
            // follows the corner's curve.
            scenery.Ground.Pave(Tarmac, junction.Position, mouth.Offset(-Street.KerbOffset, 0).Position, edges[0].Kerb);
            for (var i = 1; i < edges.Length; i++)
            {
                scenery.Ground.Pave(Tarmac, junction.Position, edges[i - 1].Kerb, edges[i].Kerb);
                // The asphalt scope above is still open, so a plain material is set for the kerb's
                // upright face. The edges go in backwards because the pavement lies on the left of
                // the corner's line.
                using (scenery.Ground.Using(Surfaces.Matt)) Pavement(scenery, plan, edges[i], edges[i - 1]);
            }

            using (scenery.At(mouth)) Zebra(scenery);
        }
    }

    /// <summary>In the frame of a junction's mouth, where the arriving lane is on the left.</summary>
    private static void Zebra(Scenery scenery)
    {
        foreach (var x in Masonry.Bays(2 * Street.KerbOffset - 0.6f, 1.2f))
            scenery.Paint.Tile(new Vector3(x, PaintLift, 0.4f), new Vector2(0.62f, 3.6f), Palette.White);
        // The stop line covers only the arriving lane. The stripes end at z 2.2 and this begins
        // near 3.6, so a waiting vehicle keeps clear of the crossing.
        scenery.Paint.Tile(new Vector3(-Street.LaneOffset, PaintLift + 0.01f, 3.8f), new Vector2(4.6f, 0.45f), Palette.White);
    }

    /// <summary>A cut across a pavement: the foot of its kerb and its far edge, both at the road's level.</summary>
    private readonly record struct Edge(Vector3 Kerb, Vector3 Far, float Along, float Height, bool IsPaved, bool HasBank)
    {
        /// <summary>Stands for the far edge, however wide the pavement; more is that much beyond it.</summary>
        public const float Back = 100;

        /// <summary>
        /// For a pavement 5 m wide, 0.35 stays 0.35, Back becomes 5, and Back + 2 becomes 7, which
        /// is 2 m beyond the far edge.
        /// </summary>
        public float Clamp(float across) => across < Back ? across : Vector3.Distance(Kerb, Far) + across - Back;

        public Vector3 At(float across) => Kerb + (Far - Kerb).Normalized * Clamp(across) + Vector3.Up * Height;
    }
}
