/*
 * Keeps the started instance in single, and plays each effect on a fresh copy so that the given
 * animation stays untouched.
 */
namespace Kerbside.Game.Ui;

/// <summary>Plays one-shot flip-books at points of the screen.</summary>
public sealed class UIParticlesManage : Component
{
    public static UIParticlesManage? single;

    public UiAnimation congratulationParticle = null!;

    public void PlayParticle(Vector3 _position, UiAnimation _particle, SceneObject _parent)
    {
        var copy = _particle.Instantiate(_parent);
        copy.Owner.Active = true;
        copy.Owner.Position = _position;
        // The default argument makes the copy destroy its own object after the pass.
        copy.PlayOnce();
    }

    protected override void OnStart() => single = this;

    protected override void OnDestroy()
    {
        // An older instance destroyed late must not clear a newer one.
        if (single == this) single = null;
    }
}
