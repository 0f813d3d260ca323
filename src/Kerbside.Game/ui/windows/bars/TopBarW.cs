using PanelTween = Kerbside.Game.Ui.UITween;

namespace Novabit.Widget;

/// <summary>
/// The garage's top bar, which opens the daily, settings and shop windows. It stands in the scene, off the stack.
/// </summary>
public sealed class TopBarW : Widget
{
    public const string SettingTween = "SettingButton";

    /// <summary>Real seconds; longer than a reward's flight, after which it counts as taken.</summary>
    private const float RedPointDelay = 3;

    public ThreeStateButton settingButton = null!;
    public ThreeStateButton dailyButton = null!;
    public UiButton cashButton = null!;

    public void SetAllUnchoosed()
    {
        dailyButton.SetChoosed(false);
        settingButton.SetChoosed(false);
    }

    public void FreshRedPointSymbol() => CallAfter(RedPointDelay, LightDailyButton, Clock.Real);

    public void OnBack()
    {
        SetAllUnchoosed();
        WidgetManager.PopIfAny();
    }

    public void OnDailyClick() => Toggle(dailyButton, new WidgetPushData(WidgetName.DailyPanel, lastActive: true));

    public void OnSettingClick()
    {
        Toggle(settingButton, new WidgetPushData(WidgetName.SettingPanel));
        if (settingButton.choosed) PanelTween.ShowTween(SettingTween);
    }

    public void OnShopClick()
    {
        SetAllUnchoosed();
        new WidgetPushData(WidgetName.ShopPanel).Push();
    }

    public void OnCashClick() => OnShopClick();

    /// <summary>Drops a top window that something has switched off behind the stack's back.</summary>
    public void ChechTweenOverButtonState()
    {
        if (WidgetManager.Instance is not { } stack || stack.GetTopWidget() is not { Owner.Active: false } top) return;

        stack.SetPopOver(top.Id);
        SetAllUnchoosed();
    }

    protected override void OnCreate()
    {
        dailyButton._button?.Clicked.Listen(OnDailyClick);
        settingButton._button?.Clicked.Listen(OnSettingClick);
        cashButton.Clicked.Listen(OnCashClick);
    }

    protected override void OnStart()
    {
        SetAllUnchoosed();
        NotificationCenter.DefaultCenter.AddObserver(this, nameof(SetAllUnchoosed));
        NotificationCenter.DefaultCenter.AddObserver(this, nameof(FreshRedPointSymbol));
        DailyBonusControl.OnGetReward += FreshRedPointSymbol;
        LightDailyButton();
    }

    protected override void OnDestroy() => DailyBonusControl.OnGetReward -= FreshRedPointSymbol;

    private void LightDailyButton() => dailyButton.SetLight(!DailyBonusControl.HasGotAdsReward());

    private void Toggle(ThreeStateButton button, WidgetPushData window)
    {
        // The stack is asked too: another window may have replaced this one without telling the bar.
        if (button.choosed && WidgetButton.CheckTopWidget(window.id))
        {
            OnBack();
        }
        else
        {
            window.Push();
            SetAllUnchoosed();
            button.SetChoosed(true);
        }

        CallAfter(0.6f, ChechTweenOverButtonState);
    }
}
