namespace Kerbside.Game.Vehicle;

/// <summary>A few spark emitters that are moved to wherever a vehicle is struck.</summary>
internal sealed class ContactSparks(SceneObject? template, int count, SceneObject holder)
{
    private readonly ParticleEmitter[] emitters =
        template is null ? [] : [.. Enumerable.Range(0, count).Select(_ => IdleEmitter.Make(template, holder))];

    public void ShowAt(Vector3 point)
    {
        foreach (var emitter in emitters)
        {
            if (emitter.IsPlaying) return;

            emitter.Owner.Position = point;
            emitter.Emitting = true;
            emitter.Play();
        }
    }
}

internal static class IdleEmitter
{
    /// <summary>An instance of a particle template, at its parent and not emitting.</summary>
    public static ParticleEmitter Make(SceneObject template, SceneObject parent)
    {
        var emitter = template.Instantiate(parent).Require<ParticleEmitter>();
        (emitter.Owner.LocalPosition, emitter.Emitting) = (Vector3.Zero, false);
        return emitter;
    }
}
