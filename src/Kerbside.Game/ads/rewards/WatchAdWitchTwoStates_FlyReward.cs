namespace Kerbside.Game.Ads;

/// <summary>The self-driven video button of the flying gift's dialog; the gift sends its own analytics.</summary>
public sealed class WatchAdWitchTwoStates_FlyReward : TwoStateRewardButton;
