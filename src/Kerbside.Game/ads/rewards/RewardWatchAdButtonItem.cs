namespace Kerbside.Game.Ads;

/// <summary>An owner-driven video button whose image may keep the size that the layout gave it.</summary>
public sealed class RewardWatchAdButtonItem : OwnedRewardButton<RewardWatchAdButtonItem>
{
    public bool setNativeSize = true;

    protected override bool UsesNativeSize => setNativeSize;
}
