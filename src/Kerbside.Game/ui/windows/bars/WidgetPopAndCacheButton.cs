namespace Novabit.Widget;

/// <summary>A button that puts the whole stack away, and brings it back in whatever scene is current by then.</summary>
public sealed class WidgetPopAndCacheButton : Component
{
    /// <summary>The bottom window first.</summary>
    private static readonly List<WidgetPushData> cacheWidgets = [];

    public static int cacheWidgetCount => cacheWidgets.Count;

    public static void CacheWidgets()
    {
        if (cacheWidgets.Count > 0) Log.Error("Already Cache widgets before, Please push it before cache widgets again");

        var stack = WidgetManager.Instance;
        stack?.ClearNullItems();
        while (stack?.GetTopWidget() is { } top)
        {
            var beneathAnswers = stack.GetWidget(1)?.CanvasGroup?.Interactable ?? false;
            cacheWidgets.Insert(0, new WidgetPushData(top.Id, isPlayHideTween: false, lastActive: true, beneathAnswers, top.Owner.SiblingIndex == 0));
            stack.Pop(isPlayShowTween: false);
        }
    }

    /// <summary>Whether a restore is due. With <paramref name="pushCache"/> it restores, whatever the answer.</summary>
    public static bool CheckPushCacheWidgets(bool pushCache)
    {
        var isDue = cacheWidgets.Count > 0 && WidgetManager.Instance is { nowStackSize: 0 };
        if (pushCache) PushCacheWidgets();
        return isDue;
    }

    public static void PushCacheWidgets()
    {
        WidgetManager.Instance?.PushWidgets(cacheWidgets);
        cacheWidgets.Clear();
    }

    public void OnButtonClick()
    {
        if (cacheWidgets.Count > 0) PushCacheWidgets();
        else CacheWidgets();
    }

    protected override void OnStart() => Require<UiButton>().Clicked.Listen(OnButtonClick);
}
