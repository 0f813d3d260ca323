using SkiaSharp;

namespace QZHintInfo;

/// <summary>
/// The overlay above every scene: lines of text in the lower left corner, and black fades. All on real time.
/// </summary>
public sealed class HintInfoManage : Component
{
    private const int SortingOrder = 99;
    private const float DefaultHintTime = 5; // seconds

    /// <summary>Where the top left corner of a new one-row hint goes.</summary>
    public static Vector2 InitShowPosition = new(50, 90);

    public static bool isShowHint = true;
    public static float eachRowMaxLengthWidth = 180;
    public static string HintFontPath = "HintFont";

    private static readonly Queue<HintBlackScreen> _blackScreen = [];
    private static readonly List<HintInfo> showhintList = [];
    private static readonly Queue<HintInfo> BackInfo = [];
    private static HintInfoManage? instance;
    private static HintBlackScreen? blackScreen;
    private static int blackScreenNumber;
    private static int HintNum;

    public static HintInfoManage Instance => instance.IfExists() ?? (instance = BuildCanvas());

    /// <summary>
    /// Fades to black, holds for <paramref name="time"/> and fades back. Calls never merge or cancel one another.
    /// </summary>
    public static void PlayBlackEffect(float time = 1, float fadetime = 0.5f) => FreeOverlay().PlayBlack(time, fadetime);

    /// <summary>
    /// Calls <paramref name="blackevent"/> at full black and <paramref name="blackeventLate"/> once clear again.
    /// </summary>
    public static void PlayBlackEffect(Action? blackevent, Action? blackeventLate, float time = 1, float fadetime = 0.5f) =>
        FreeOverlay().PlayBlack(blackevent, blackeventLate, time, fadetime);

    /// <summary>
    /// Calls <paramref name="blackevent"/> at full black, or with <paramref name="bol"/> once clear again.
    /// </summary>
    public static void PlayBlackEffect(Action? blackevent, bool bol = false, float time = 1, float fadetime = 0.5f) =>
        FreeOverlay().PlayBlack(blackevent, bol, time, fadetime);

    /// <summary>Fades to black and stays so until <see cref="HideBlackScreen"/>.</summary>
    public static void ShowBlackScreen(Action? blackevent = null)
    {
        blackScreen = blackScreen.IfExists() ?? NewOverlay("黑幕遮罩");
        if (blackScreen.isActivate) Log.Error("黑屏已经显示!");
        else blackScreen.ShowBlack(blackevent);
    }

    public static void HideBlackScreen()
    {
        if (blackScreen.IfExists() is { isActivate: true } held) held.HideBlack();
        else Log.Error("还没有显示的黑屏!");
    }

    public static void ShowHint(string info, float time = DefaultHintTime) => ShowHint(info, Colour.White, time);

    /// <summary>Null while hints are switched off.</summary>
    public static HintInfo? ShowHint(string info, Colour color, float time = DefaultHintTime)
    {
        if (!isShowHint) return null;

        var hint = BackInfo.TryDequeue(out var pooled) ? pooled : NewHint();
        hint.Init(info, color, time);
        foreach (var older in showhintList) older.MoveUp(hint.nowInfoSize.Y);
        showhintList.Add(hint);
        return hint;
    }

    public static void CleanHint()
    {
        while (showhintList.Count > 0) showhintList[0].Finish();
    }

    internal static void Recover(HintBlackScreen overlay) => _blackScreen.Enqueue(overlay);

    internal static void Recover(HintInfo hint)
    {
        showhintList.Remove(hint);
        BackInfo.Enqueue(hint);
    }

    private static HintInfoManage BuildCanvas()
    {
        var root = new SceneObject("QZ信息提示面板");
        root.KeepAcrossScenes();
        root.Add(new UiCanvas { Order = SortingOrder, ReferenceSize = new Vector2(800, 480) });
        return root.Add<HintInfoManage>();
    }

    private static HintBlackScreen FreeOverlay() =>
        _blackScreen.TryDequeue(out var free) ? free : NewOverlay("黑屏特效_" + blackScreenNumber);

    private static HintBlackScreen NewOverlay(string name)
    {
        blackScreenNumber++;
        var overlay = Instance.Owner.AddChild(name);
        overlay.UiRect.Stretch();
        overlay.MoveToFirstSibling();
        return overlay.Add(new HintBlackScreen { blackimage = overlay.Add(new UiImage { Enabled = false }) });
    }

    private static HintInfo NewHint()
    {
        var line = Instance.Owner.AddChild($"Hint_［{HintNum++}]");
        line.Add(new UiRect { Pivot = Vector2.UnitY, AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero });
        var font = Resources.Load<SKTypeface>(HintFontPath) ?? Fonts.Regular;
        return line.Add(new HintInfo { showinfo = line.Add(new UiText { Font = font, FontSize = 12, OutlineWidth = 1 }) });
    }
}
