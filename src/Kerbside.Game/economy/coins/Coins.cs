namespace Kerbside.Game.Economy;

/// <summary>
/// A menu's balance, which rolls to each new value. It looks on real time, so it keeps up during a pause.
/// </summary>
public sealed class Coins : Component
{
    private const float RollTime = 0.5f;

    public UiText text = null!;
    public float checkTime = 0.5f;

    private int nowMoney;

    public void FreashCoins()
    {
        if (Wallet.Balance == nowMoney) return;

        nowMoney = Wallet.Balance;
        var textAnim = Get<TextChangeAnimation>() ?? Owner.Add(new TextChangeAnimation { text = text });
        textAnim.ChangeNum(nowMoney, time: RollTime);
    }

    public void OnShop() => GameWindowInterface.OpenWindow(GameWindow.Shop, toggle: false);

    protected override void OnEnable()
    {
        nowMoney = Wallet.Balance;
        text.Text = nowMoney.ToString();
        CallEvery(checkTime, FreashCoins, checkTime, Clock.Real);
    }

    protected override void OnDisable() => CancelCalls();
}
