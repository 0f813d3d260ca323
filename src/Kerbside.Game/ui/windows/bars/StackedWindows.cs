using PanelTween = Kerbside.Game.Ui.UITween;

namespace Novabit.Widget;

/// <summary>The shop. While it is open, the control that leads to it steps aside.</summary>
public sealed class ShopW : Widget
{
    public const string OpenerTween = "CoinAdder";

    public void OnShopShow() => PanelTween.HideTween(OpenerTween);

    public void OnShopHide() => PanelTween.ShowTween(OpenerTween);

    protected override void OnCreate()
    {
        OnShow.Listen(OnShopShow);
        OnHide.Listen(OnShopHide);
    }
}

/// <summary>The tabbed settings window, which opens on its first tab.</summary>
public sealed class SettingPanelW : CompositieWidget
{
    public override void Init() => ChangeToTopAavaiableWidget();

    protected override void OnCreate() => OnHide.Listen(() => PanelTween.HideTween(TopBarW.SettingTween));
}

/// <summary>The window of the daily bonus.</summary>
public sealed class DailyPanelW : Widget;
