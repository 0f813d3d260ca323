namespace Novabit.Widget;

/// <summary>
/// The on-screen back button: one step back through the windows, then the city select, then the scene.
/// </summary>
public sealed class MainBackButton : Component
{
    /// <summary>Empty stays in the scene.</summary>
    public string backSceneName = "Cover";

    /// <summary>Real seconds within which a second click is dropped.</summary>
    public float clickMinInterval = 1;

    /// <summary>
    /// Hides the button while there is nowhere to go back to, and shows <see cref="conflitItems"/> in its place.
    /// </summary>
    public bool checkifNeedItem;

    public List<SceneObject> conflitItems = [];

    private double lastClickTime = double.NegativeInfinity;

    private static bool HasWindows => WidgetManager.Instance is { nowStackSize: > 0 };

    private static LevelAndScenePanelControl? OpenCityPanel =>
        LevelAndScenePanelControl.instance.IfExists() is { isShow: true } panel ? panel : null;

    public static bool NeedBackButton(string backSceneName)
    {
        WidgetManager.Instance?.ClearNullItems();
        return WidgetPopAndCacheButton.CheckPushCacheWidgets(false) || HasWindows || OpenCityPanel is not null || backSceneName != "";
    }

    /// <summary>Answers whether there was a step to take.</summary>
    public static bool OnBackAction(Component sender, string backSceneName)
    {
        var canStep = NeedBackButton(backSceneName);
        if (WidgetPopAndCacheButton.CheckPushCacheWidgets(false)) WidgetPopAndCacheButton.PushCacheWidgets();
        else if (HasWindows) WidgetManager.PopIfAny();
        else if (OpenCityPanel is { } panel) panel.Hide();
        else if (canStep) ChangeScene.StartChange(backSceneName, 2);

        NotificationCenter.DefaultCenter.PostNotification(sender, nameof(TopBarW.SetAllUnchoosed));
        return canStep;
    }

    public void OnBackClick()
    {
        if (Time.RealElapsed - lastClickTime < clickMinInterval)
        {
            Log.Error("Ignore Double Click");
            return;
        }

        lastClickTime = Time.RealElapsed;
        OnBackAction(this, backSceneName);
    }

    protected override void OnStart() => Require<UiButton>().Clicked.Listen(OnBackClick);

    protected override void OnFrame()
    {
        if (!checkifNeedItem) return;

        var isNeeded = NeedBackButton(backSceneName);
        Owner.LocalScale = isNeeded ? Vector3.One : Vector3.Zero;
        UnlockTypePanel.ToggleOjectActive(conflitItems, !isNeeded);
    }
}
