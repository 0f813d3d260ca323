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

    private Mesh? mesh;

    /// <summary>Its particles roam free of its object.</summary>
    internal override Footprint Measure() => Footprint.Anywhere;

    /// <summary>One mesh serves all views, so particles face the last camera that sees them. Maps show none.</summary>
    internal override void AddTo(View view)
    {
        if (Count == 0 || Material is null || view.Camera.Orthographic) return;

        if (mesh?.Vertices.Length != 4 * particles.Length) mesh = NewMesh(particles.Length);

        var bounds = Bounds.Empty;
        var shown = 0;
        foreach (ref readonly var particle in particles.AsSpan(0, Count))
        {
            if (Vector3.DistanceSquared(particle.Position, view.Eye) < ClearRadius * ClearRadius) continue;

            var corners = mesh.Vertices.AsSpan(4 * shown++, 4);
            Shape(particle, view, corners);
            foreach (var corner in corners) bounds = bounds.Including(corner.Position);
        }

        if (shown == 0) return;

        mesh.MarkChanged(bounds);
        if (view.Sees(bounds))
            view.Add(new DrawItem(mesh, new MeshPart(0, shown * QuadCorners.Length), Material, Matrix4x4.Identity, bounds));
    }

    private static Mesh NewMesh(int quads)
    {
        var indices = new int[quads * QuadCorners.Length];
        for (var i = 0; i < indices.Length; i++) indices[i] = i / QuadCorners.Length * 4 + QuadCorners[i % QuadCorners.Length];
        return new Mesh(new Vertex[4 * quads], indices);
    }

    private void Shape(in Particle particle, View view, Span<Vertex> corners)
    {
        var life = particle.Age / particle.Lifetime;
        var radius = particle.Size * (SizeOverLife?.Evaluate(life) ?? 1) / 2;
        PackedColour colour = particle.Colour.WithAlpha(particle.Colour.A * (AlphaOverLife?.Evaluate(life) ?? 1));

        Vector3 right, up;
        if (Streak > 0)
        {
            right = Vector3.Cross(particle.Velocity, particle.Position - view.Eye).Normalized * radius;
            up = particle.Velocity * (Streak / 2) + particle.Velocity.Normalized * radius;
        }
        else
        {
            var (sine, cosine) = MathF.SinCos(particle.Turn * Spin * (particle.Age + 2) * Scalar.DegreesToRadians);
            right = view.Rotation * new Vector3(cosine, sine, 0) * radius;
            up = view.Rotation * new Vector3(-sine, cosine, 0) * radius;
        }

        corners[0] = Corners[0] with { Position = particle.Position - right - up, Colour = colour };
        corners[1] = Corners[1] with { Position = particle.Position - right + up, Colour = colour };
        corners[2] = Corners[2] with { Position = particle.Position + right + up, Colour = colour };
        corners[3] = Corners[3] with { Position = particle.Position + right - up, Colour = colour };
    }
}
