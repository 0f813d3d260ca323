namespace Kerbside.Game.Ui;

/// <summary>A full-screen tip that stops game time until it is tapped away.</summary>
public sealed class Tip : Component
{
    private const float ReadingTime = 1; // real seconds

    /// <summary>The tip has been up long enough to be closed.</summary>
    public bool readOver;

    private bool holdsTime;

    protected override void OnStart()
    {
        CallAfter(ReadingTime, () => readOver = true, Clock.Real);
        TimeManager.scale = 0;
        holdsTime = true;
    }

    protected override void OnFrame()
    {
        if (readOver && Mouse.WasPressed) Owner.Destroy();
    }

    protected override void OnQuit() => holdsTime = false;

    // Here and not at the tap, so that the game runs on whatever removes the tip.
    protected override void OnDestroy()
    {
        if (holdsTime) TimeManager.scale = 1;
    }
}
