namespace Kerbside.Game.Ads;

/// <inheritdoc/>
public sealed class RewardWatchAdButton : OwnedRewardButton<RewardWatchAdButton>;
