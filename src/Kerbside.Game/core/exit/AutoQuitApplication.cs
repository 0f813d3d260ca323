namespace Kerbside.Game.Core;

/// <summary>Quits after <see cref="delayTime"/> seconds of game time.</summary>
public sealed class AutoQuitApplication : Component
{
    public float delayTime = 1;

    public void QuitGames() => App.Quit();

    protected override void OnFrame()
    {
        if (delayTime > 0) delayTime -= Time.Delta;
        if (delayTime <= 0) QuitGames();
    }
}
