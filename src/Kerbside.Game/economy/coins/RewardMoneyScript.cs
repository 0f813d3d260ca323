namespace Kerbside.Game.Economy;

/// <summary>Pays an extra reward on a win panel, and rolls the panel's figures up by it.</summary>
public sealed class RewardMoneyScript : Component
{
    /// <summary>Pops up with the amount.</summary>
    public UiText? showMoney;

    /// <summary>The panel's extra bonus.</summary>
    public TextChangeAnimation Oextrat = null!;

    public TextChangeAnimation Totaltext = null!;

    public void RewardMoney(int num)
    {
        Wallet.Earn(num);
        if (!showMoney.Exists()) return;

        showMoney.Text = "+" + num;
        showMoney.Owner.Active = true;
        foreach (var tween in showMoney.Owner.Components.OfType<UITween>())
        {
            tween.SetShow();
            tween.CallAfter(0.1f, tween.Show, Clock.Real);
        }
    }

    /// <summary>Pays the level's time bonus once more, and takes its own button away.</summary>
    public void LevelRewardMultiply()
    {
        var bonus = CarParkGameRule.single.IfExists()?.uiCtrl.nowGameGetMoney ?? 0;
        Roll(Oextrat, "额外奖励1：");
        Roll(Totaltext, "额外奖励2：");
        RewardMoney(bonus);
        Owner.LocalScale = Vector3.Zero;

        void Roll(TextChangeAnimation figure, string label)
        {
            var target = figure.GetNume() + bonus;
            figure.ChangeNum(target);
            Log.Info(label + target);
        }
    }
}
