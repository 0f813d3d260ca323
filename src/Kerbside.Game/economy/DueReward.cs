namespace Kerbside.Game.Economy;

/// <summary>A reward that is earned but waits for its animation. If the scene ends first, it is paid then.</summary>
public sealed class DueReward : Component
{
    private Action? pay;

    public static void PayAfter(float realSeconds, Action pay)
    {
        var reward = new SceneObject(nameof(DueReward)).Add(new DueReward { pay = pay });
        reward.CallAfter(realSeconds, reward.Owner.DestroyNow, Clock.Real);
    }

    protected override void OnDestroy() => pay?.Invoke();
}
