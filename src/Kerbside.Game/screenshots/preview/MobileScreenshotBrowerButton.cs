/*
 * Keeps the count of unseen shots in the settings, with a static copy for display, so shots are
 * counted even while no button exists. Adding and clearing both go through the static
 * FreshElementCount, which stores the number and then has the current button, if there is one,
 * redraw its badge. A button registers itself in OnStart and takes up the stored count.
 */
namespace MobileScreenshot;

/// <summary>Opens the browser. Its badge counts the shots saved since the browser was last open.</summary>
public sealed class MobileScreenshotBrowerButton : Component
{
    private const string CountKey = "MobileScreenshotBrowerButton_ElementCount";
    private const float GrowTime = 0.5f;
    private const float PulseTime = 0.2f;
    private const float PulseScale = 1.2f;

    private static MobileScreenshotBrowerButton? _instance;

    public SceneObject? dotFlag;
    public UiText? targetElementCountText;

    /// <summary>What a saved shot flies into; null is this object's own rectangle.</summary>
    public UiRect? rootTransform;

    public static MobileScreenshotBrowerButton? Instance => _instance.IfExists();

    public static int elementCount { get; private set; }

    public static int GetElementCount() => Settings.GetInt(CountKey);

    public static void SetElementCount(int count) => Settings.SetInt(CountKey, count);

    /// <summary>Adds to what is stored, which no button may have read yet in this run.</summary>
    public static void AddElementCount(int count) => FreshElementCount(Math.Max(GetElementCount(), 0) + count);

    public static void ClearElementCount() => FreshElementCount(0);

    public static void FreshElementCount(int count)
    {
        elementCount = Math.Max(count, 0);
        SetElementCount(elementCount);
        Instance?.FreshElementCount(withoutTween: false);
    }

    public void ShowScreenshotBrowser() => MobileScreenshotManager.Instance.Show(0);

    /// <summary>
    /// The count is read before Show clears it. With 3 new shots, pictures 0 to 2 are the new ones,
    /// so this opens at 3, the next older.
    /// </summary>
    public void ShowScreenshotBrowserWithIndex() => MobileScreenshotManager.Instance.Show(elementCount);

    public void FreshElementCount(bool withoutTween)
    {
        targetElementCountText.IfExists()?.Text = elementCount.ToString();
        if (!dotFlag.Exists()) return;

        // A tween still running would fight the new one over the scale. One stopped halfway leaves
        // a scale other than 1, so the badge then grows to full size instead of pulsing.
        Tween.StopAllOf(dotFlag);
        if (withoutTween) dotFlag.LocalScale = elementCount > 0 ? Vector3.One : Vector3.Zero;
        else if (elementCount <= 0) dotFlag.TweenScale(0, PulseTime).On(Clock.Real);
        else if (dotFlag.LocalScale != Vector3.One) dotFlag.TweenScale(1, GrowTime).Eased(Ease.OutBack).On(Clock.Real);
        else dotFlag.TweenScale(PulseScale, PulseTime).Looped(2, LoopType.Yoyo).On(Clock.Real);
    }

    protected override void OnStart()
    {
        _instance = this;
        rootTransform ??= Owner.UiRect;
        Get<UiButton>()?.Clicked.Listen(ShowScreenshotBrowser);
        elementCount = GetElementCount();
        FreshElementCount(withoutTween: true);
    }

    protected override void OnDestroy()
    {
        // Another button may have registered since, and its entry must stay.
        if (_instance == this) _instance = null;
    }
}
