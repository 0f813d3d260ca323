namespace Kerbside.Engine.Graphics;

public sealed partial class ParticleEmitter
{
    private static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    /// <summary>Lit as the ground is, whichever way they face. Made once, as packing a normal is not free.</summary>
    private static readonly Vertex[] Corners =
    [
        new(default, Vector3.Up, Vector2.UnitY, default), new(default, Vector3.Up, Vector2.Zero, default),
        new(default, Vector3.Up, Vector2.UnitX, default), new(default, Vector3.Up, Vector2.One, default),
    ];

    /// <summary>How far a square particle's corners lie from its centre, for each metre of its radius.</summary>
    private const float Diagonal = 1.4142135f;

    /// <summary>The views that see particles are seldom more than the window's; each newer one takes the oldest's mesh.</summary>
    private const int KeptMeshes = 4;

    /// <summary>Newest first.</summary>
    private readonly List<(View View, Mesh Mesh)> meshes = [];

    /// <summary>Its particles roam free of its object.</summary>
    internal override Footprint Measure() => Footprint.Anywhere;

    /// <summary>
    /// Each view has a mesh of its own, of just the particles that it sees, turned to face its camera. Rain falls all
    /// round the camera, and most of it behind. Maps show none.
    /// </summary>
    internal override void AddTo(View view, in Sighting sighting)
    {
        if (Count == 0 || Material is null || view.Camera.Orthographic) return;

        var mesh = MeshFor(view);
        var bounds = Bounds.Empty;
        var shown = 0;
        foreach (ref readonly var particle in particles.AsSpan(0, Count))
        {
            if (Vector3.DistanceSquared(particle.Position, view.Eye) < ClearRadius * ClearRadius) continue;

            if (Shape(particle, view, mesh.Vertices.AsSpan(4 * shown, 4), ref bounds)) shown++;
        }

        if (shown == 0) return;

        mesh.MarkChanged(bounds);
        view.Add(new DrawItem(mesh, new MeshPart(0, shown * QuadCorners.Length), Material, Matrix4x4.Identity, bounds));
    }

    private Mesh MeshFor(View view)
    {
        var found = 0;
        while (found < meshes.Count && meshes[found].View != view) found++;
        if (found == meshes.Count && found == KeptMeshes) found--;

        var mesh = found < meshes.Count ? meshes[found].Mesh : null;
        if (mesh?.Vertices.Length != 4 * particles.Length) mesh = NewMesh(particles.Length);
        if (found < meshes.Count) meshes.RemoveAt(found);
        meshes.Insert(0, (view, mesh));
        return mesh;
    }

    private static Mesh NewMesh(int quads)
    {
        var indices = new int[quads * QuadCorners.Length];
        for (var i = 0; i < indices.Length; i++) indices[i] = i / QuadCorners.Length * 4 + QuadCorners[i % QuadCorners.Length];

        // The corners' normals and places in the picture never change, so a frame writes only where they are.
        var vertices = new Vertex[4 * quads];
        for (var i = 0; i < vertices.Length; i++) vertices[i] = Corners[i % 4];
        return new Mesh(vertices, indices);
    }

    /// <summary>
    /// False, with nothing written, for a particle that the view cannot see. A drawn one's box is added to
    /// <paramref name="bounds"/>.
    /// </summary>
    private bool Shape(in Particle particle, View view, Span<Vertex> corners, ref Bounds bounds)
    {
        var life = particle.Age / particle.Lifetime;
        var radius = particle.Size * (SizeOverLife?.Evaluate(life) ?? 1) / 2;
        var speed = particle.Velocity.Length();
        var reach = Streak > 0 ? 2 * MathF.Abs(radius) + speed * Streak / 2 : MathF.Abs(radius) * Diagonal;
        var box = Bounds.Around(particle.Position, new Vector3(2 * reach));
        if (!view.Sees(box)) return false;

        var colour = AlphaOverLife is null
            ? particle.Packed
            : particle.Colour.WithAlpha(particle.Colour.A * AlphaOverLife.Evaluate(life));

        Vector3 right, up;
        if (Streak > 0)
        {
            right = Vector3.Cross(particle.Velocity, particle.Position - view.Eye).Normalized * radius;
            up = particle.Velocity * (Streak / 2 + (speed > 0 ? radius / speed : 0));
        }
        else
        {
            var (sine, cosine) = MathF.SinCos(particle.Turn * Spin * (particle.Age + 2) * Scalar.DegreesToRadians);
            right = view.Rotation * new Vector3(cosine, sine, 0) * radius;
            up = view.Rotation * new Vector3(-sine, cosine, 0) * radius;
        }

        (corners[0].Position, corners[0].Colour) = (particle.Position - right - up, colour);
        (corners[1].Position, corners[1].Colour) = (particle.Position - right + up, colour);
        (corners[2].Position, corners[2].Colour) = (particle.Position + right + up, colour);
        (corners[3].Position, corners[3].Colour) = (particle.Position + right - up, colour);
        bounds = bounds.Including(box);
        return true;
    }
}
