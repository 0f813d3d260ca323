namespace Kerbside.Game.Level;

/// <summary>A cargo bed: lets its goods move freely, and counts those that are still on it.</summary>
public sealed class GoodTriger : Component, ITriggerListener
{
    /// <summary>What a piece of cargo is named.</summary>
    public const string GoodName = "good";

    public int totleGoods;
    public SceneObject[] goods = [];

    public void OnTriggerEnter(Collider other) => Count(other, 1);

    public void OnTriggerExit(Collider other) => Count(other, -1);

    protected override void OnStart()
    {
        foreach (var good in goods) good.SetParent(null);
    }

    private void Count(Collider other, int change)
    {
        if (other.Owner.Name != GoodName) return;

        totleGoods += change;
        NotificationCenter.DefaultCenter.PostNotification(this, "GoodChange");
    }
}
