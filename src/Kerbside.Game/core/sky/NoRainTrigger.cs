namespace Kerbside.Game.Core;

/// <summary>A covered place: the rain stops while the player's vehicle is in it.</summary>
public sealed class NoRainTrigger : Component, ITriggerListener
{
    public SceneChanger sceneChanger = null!;

    private SceneObject? sheltered;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.IsParkCube()) return;

        sheltered = other.Owner;
        sceneChanger.StopRain();
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.IsParkCube()) Leave();
    }

    // A level that ends under cover takes its vehicle away without an exit.
    protected override void OnFrame()
    {
        if (sheltered is not null && !sheltered.Exists()) Leave();
    }

    private void Leave()
    {
        sheltered = null;
        sceneChanger.StartRain();
    }
}
