/*
 * Connects a screen's buttons with the windows of GameWindowInterface. The first callback given to
 * OpenWindow is for closing and the second for opening, and the pair switches lists of scene
 * objects or the mask to match. The settings also change the state of settingobj and the
 * background tween.
 */
namespace Kerbside.Game.Tools;

/// <summary>Opens the registry's windows, and hides parts of its screen while they are open.</summary>
public sealed class TestWindow : Component
{
    public const string BackgroundTween = "unlockbg";

    public ClickChangeSprite settingobj = null!;
    public SceneObject Mask = null!;
    public SceneObject[] SettingHideOBJ = [], LevelsHideOBJ = [], ShopHideOBJ = [];

    /// <summary>
    /// The flag is the new active state: true shows the parts and false hides them. The two methods
    /// below work the same way.
    /// </summary>
    public void HideSettingOBJ(bool bol) => SetActive(SettingHideOBJ, bol);

    public void HideLevelOBJ(bool bol) => SetActive(LevelsHideOBJ, bol);

    public void HideShopOBJ(bool bol) => SetActive(ShopHideOBJ, bol);

    public void OpenShop(SceneObject button) => button.Active = false;

    /// <summary>Opens or closes the settings.</summary>
    public void OpenHelp()
    {
        // A press while the settings are active only closes them; the button state and the tween
        // are put back by OnSettingsClosed, which was handed over at opening.
        if (GameWindowInterface.GetWindow(GameWindow.Setting) is { isActivate: true })
        {
            GameWindowInterface.CloseWindow(GameWindow.Setting);
            return;
        }

        settingobj.ActivateState();
        UITween.SetTweenHide(BackgroundTween);
        GameWindowInterface.OpenWindow(GameWindow.Setting, toggle: false, OnSettingsClosed, OnSettingsOpened);
    }

    public void OpenLevelWindow() =>
        GameWindowInterface.OpenWindow(GameWindow.LevelSelect, toggle: false, () => HideLevelOBJ(true), () => HideLevelOBJ(false));

    public void OpenDaily() =>
        GameWindowInterface.OpenWindow(GameWindow.DailyBonus, toggle: true, () => Mask.Active = false, () => Mask.Active = true);

    public void OpenGarage()
    {
        GameWindowInterface.CloseWindow(GameWindow.Shop);
        GameWindowInterface.CloseWindow(GameWindow.Help);
    }

    /// <summary>
    /// Entries that no longer exist are passed over, so one lost part does not keep the rest from
    /// switching.
    /// </summary>
    private static void SetActive(SceneObject[] parts, bool active) => Array.ForEach(parts, part => part.IfExists()?.Active = active);

    private void OnSettingsOpened()
    {
        UITween.SetTweenHide(BackgroundTween);
        HideSettingOBJ(false);
        Log.Info("关闭设置按钮");
    }

    private void OnSettingsClosed()
    {
        settingobj.NoActivateState();
        UITween.SetTweenTarget(BackgroundTween);
        HideSettingOBJ(true);
    }
}
