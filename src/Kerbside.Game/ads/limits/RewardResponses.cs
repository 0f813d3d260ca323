namespace Kerbside.Game.Ads;

/// <summary>Ways to pay for a video, for a button's reward event to be bound to.</summary>
public sealed class RewardResponses : Component
{
    private const float RewardCountTime = 2; // s
    private const float TotalCountTime = 1;

    /// <summary>The share of a reward that is a plain amount, and so leaves the multiplier as it is.</summary>
    private const float NoShare = -1;

    /// <summary>Carries a <see cref="GetRewardAnim"/>.</summary>
    public SceneObject? cashAnim;

    public UiText? cashAnimText;
    public UiText? TargetText;
    public UiText? TargetTotalText;

    /// <summary>Reads like "x2".</summary>
    public UiText? TargetMultiText;

    /// <summary>Pays when the fly-up has landed, or at once without one.</summary>
    public void CoinReward(int coin)
    {
        if (!cashAnim.Exists() || !cashAnimText.Exists())
        {
            Wallet.Earn(coin);
            return;
        }

        cashAnimText.Text = $"+{coin}";
        DueReward.PayAfter(FlyUp(cashAnim), () => Wallet.Earn(coin));
    }

    /// <summary>Pays that share of the shown reward on top of it: 1 doubles it.</summary>
    public void CoinRewardWithAnim(float pesent) =>
        CoinCountRewardWithAnim(NumberIn(TargetText), (int)(NumberIn(TargetText) * pesent), pesent);

    public void CoinCountRewardWithAnim(int targetReward) => CoinCountRewardWithAnim(NumberIn(TargetText), targetReward, NoShare);

    public void CoinCountRewardWithAnim(int reward, int targetReward, float pesent)
    {
        Wallet.Add(targetReward);
        cashAnimText.IfExists()?.Text = $"+{targetReward}";
        if (cashAnim.Exists()) CallAfter(FlyUp(cashAnim), () => CountUp(reward, targetReward, pesent), Clock.Real);
    }

    /// <summary>Puts this object's video button away for good.</summary>
    public void ToggleWatchAdButton()
    {
        if (Get<WatchAdGetReward>() is { } limited)
        {
            limited.Enabled = false;
            WatchAdGetReward.ToggleButton(limited.watchAdButton, false);
        }

        if (Get<WatchAdButtonWithTwoStates>() is { } twoStates)
        {
            twoStates.Enabled = false;
            WatchAdButtonWithTwoStates.ToggleActive(twoStates.availableObject, false);
        }
    }

    public IEnumerable<Wait> DoAnim(UiText numberText, int from, int to, float time, Action? callback) =>
        NumberShowWithAnim.DoAnim(numberText, from, to, time, callback);

    protected override void OnStart() => cashAnim.IfExists()?.Active = false;

    private static int NumberIn(UiText? text, int from = 0) =>
        text.Exists() && text.Text.Length > from && int.TryParse(text.Text.AsSpan(from), out var number) ? number : 0;

    /// <summary>Returns the real seconds until it lands.</summary>
    private static float FlyUp(SceneObject flyer)
    {
        var flight = flyer.Require<GetRewardAnim>();
        flight.PlayAnim();
        return flight.animTime;
    }

    private void CountUp(int reward, int added, float pesent)
    {
        Sounds.Play("Buy");
        if (TargetText.Exists())
        {
            Sounds.Play("GetReward");
            Count(TargetText, reward, RewardCountTime);
        }

        if (TargetTotalText.Exists()) Count(TargetTotalText, NumberIn(TargetTotalText), TotalCountTime);
        if (TargetMultiText.Exists() && pesent != NoShare)
            TargetMultiText.Text = $"x{(pesent + 1) * NumberIn(TargetMultiText, from: 1)}";

        void Count(UiText text, int from, float time) => StartRoutine(DoAnim(text, from, from + added, time, ToggleWatchAdButton));
    }
}
