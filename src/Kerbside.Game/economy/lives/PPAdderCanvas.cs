namespace Kerbside.Game.Economy;

/// <summary>The dialog that offers a life for a video.</summary>
public sealed class PPAdderCanvas : RefillDialog
{
    /// <summary>The offer is covered from here on, whatever the user's own maximum.</summary>
    private const int MostLives = 10;

    protected override bool IsFull => PPAdder.GetSington().playerLife >= MostLives;

    protected override float SecondsLeft => PPAdder.GetSington().nowLifeWaitTime;

    protected override bool NothingMissing => PPAdder.GetSington().IsFull;

    public override void SuccessWatchADs()
    {
        Sounds.Play("Buy");
        PPAdder.GetSington().AddPlayerLife(1);
        OnClose();
    }
}
