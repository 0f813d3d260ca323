namespace Kerbside.Game.Vehicle;

/// <summary>How a body gives way under a blow.</summary>
/// <param name="Radius">Metres around the contact that move.</param>
/// <param name="Deepest">The farthest that a vertex gets from its place; 0 is no limit.</param>
/// <param name="Roughness">Random jitter, in five-hundredths of a metre.</param>
/// <param name="Softness">Fiftieths of a metre for each metre a second.</param>
internal readonly record struct DentRule(float Radius, float Deepest, float Roughness, float Softness);

/// <summary>
/// Dents and mends a vehicle's meshes. Each is copied at its first dent, since every bus of a kind shares them.
/// </summary>
internal sealed class Dents(IEnumerable<MeshRenderer> renderers)
{
    private readonly (MeshRenderer Renderer, Mesh Sound)[] panels =
        [.. renderers.Where(renderer => renderer.Mesh is not null).Select(renderer => (renderer, renderer.Mesh!))];

    /// <summary>The part of a collision's velocity that dents: none for a landing, little for a graze.</summary>
    public static Vector3 Blow(Collision collision, Vector3 up)
    {
        var velocity = collision.RelativeVelocity * (1 - MathF.Abs(Vector3.Dot(up, collision.Normal)));
        return velocity * MathF.Abs(Vector3.Dot(collision.Normal, velocity.Normalized));
    }

    public void Strike(Vector3 worldPoint, Vector3 blow, DentRule rule)
    {
        foreach (var (renderer, sound) in panels)
        {
            if (!renderer.Exists()) continue;

            var point = renderer.Owner.PointToLocal(worldPoint);
            if (Vector3.Distance(point, renderer.Mesh!.Bounds.ClosestPoint(point)) >= rule.Radius) continue;

            if (renderer.Mesh == sound) renderer.Mesh = sound.Copy();
            Push(renderer.Mesh, sound, point, renderer.Owner.DirectionToLocal(blow) * rule.Softness / 50, rule);
        }
    }

    /// <summary>Takes a share out of every dent, and says whether all are now within the tolerance.</summary>
    public bool Mend(float share, float tolerance)
    {
        var isMended = true;
        foreach (var (renderer, sound) in panels)
        {
            if (renderer.Mesh is not { } mesh || mesh == sound) continue;

            var deepest = 0f;
            for (var i = 0; i < mesh.Vertices.Length; i++)
            {
                var place = sound.Vertices[i].Position;
                mesh.Vertices[i].Position = mesh.Vertices[i].Position.LerpTo(place, share);
                deepest = Math.Max(deepest, Vector3.Distance(mesh.Vertices[i].Position, place));
            }

            mesh.RecalculateNormals();
            if (deepest < tolerance) renderer.Mesh = sound;
            else isMended = false;
        }

        return isMended;
    }

    private static void Push(Mesh mesh, Mesh sound, Vector3 point, Vector3 push, DentRule rule)
    {
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            var position = mesh.Vertices[i].Position;
            var nearness = 1 - Vector3.Distance(point, position) / rule.Radius;
            if (nearness <= 0) continue;

            var place = sound.Vertices[i].Position;
            var dent = position - place + push * nearness + Rng.InUnitSphere().Normalized * rule.Roughness / 500;
            mesh.Vertices[i].Position = place + (rule.Deepest > 0 ? dent.ClampLength(rule.Deepest) : dent);
        }

        mesh.RecalculateNormals();
    }
}
