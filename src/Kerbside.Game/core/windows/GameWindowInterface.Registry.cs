namespace Kerbside.Game.Core;

public partial class GameWindowInterface
{
    private static readonly Dictionary<GameWindow, GameWindowInfo> WindowInfo = new()
    {
        [GameWindow.Shop] = new("Shop", "ShopWindow"),
        [GameWindow.DailyBonus] = new("DailyBonus", "DailyBonusWindow"),
        [GameWindow.LevelSelect] = new("LevelSelect", "LevelWindow"),
        [GameWindow.Setting] = new("Setting", "SettingWindow"),
    };

    private static readonly Dictionary<GameWindow, GameWindowInterface> Instance = [];
    private static readonly List<GameWindowInterface> openList = [];
    private static GameWindow LastWindow;

    /// <summary>The kind opened last.</summary>
    public static GameWindow nowWindow => LastWindow;

    /// <summary>Oldest first.</summary>
    public static IReadOnlyList<GameWindowInterface> OpenWindows => openList.FindAll(window => window.Exists());

    /// <summary>
    /// Opens a kind, closing the last one first. With <paramref name="toggle"/>, one that is open closes instead.
    /// </summary>
    public static GameWindowInterface? OpenWindow(
        GameWindow kind, bool toggle = false, Action? closeAction = null, Action? openAction = null)
    {
        if (!IsKnown(kind)) return null;
        if (kind != LastWindow) CloseLastWindow();
        if (GetWindow(kind) is not { } window) return null;

        // Reopened, a window would come to name itself as the one before it, and could never hand back.
        if (kind != LastWindow) window.lastWindow = LastWindow;
        (window.OpenEvent, window.CloseEvent) = (openAction, closeAction);
        LastWindow = kind;
        AddList(window);

        if (!window.isActivate) window.OpenWindow();
        else if (toggle) CloseWindow(kind);
        return window;
    }

    /// <summary><paramref name="action"/> runs at the window's next opening, unless the opener replaces it.</summary>
    public static GameWindowInterface? CloseWindow(GameWindow kind, Action? action = null)
    {
        if (GetWindow(kind) is not { } window) return null;

        (LastWindow, window.lastWindow, window.OpenEvent) = (window.lastWindow, GameWindow.None, action);
        RemoveList(window);
        window.CloseWindow();
        return window;
    }

    public static bool CloseLastWindow()
    {
        Log.Info("关闭最后窗口" + LastWindow);
        if (LastWindow == GameWindow.None) return false;

        CloseWindow(LastWindow);
        return true;
    }

    /// <summary>
    /// The live window of that kind; a new one starts closed. Null, and logged, when there can be none.
    /// </summary>
    public static GameWindowInterface? GetWindow(GameWindow kind)
    {
        if (!IsKnown(kind)) return null;
        if (Live(kind) is { } live) return live;

        var info = WindowInfo[kind];
        if (Resources.Load<GameWindowInterface>("Window/" + info.LoadPath)?.Instantiate() is not { } window) return null;

        if (info.isDontDestory) window.Owner.KeepAcrossScenes();
        window.CloseWindow();
        return Instance[kind] = window;
    }

    public static void ChangeLastWindow(GameWindow kind) => LastWindow = kind;

    /// <summary>Enters a window that is placed in a scene. A kind has one live window: a second is refused.</summary>
    public static void RegiseWindow(GameWindow kind, GameWindowInterface window)
    {
        if (Live(kind) is not null)
        {
            Log.Error($"{window} is not registered: there is already a {kind} window.");
            return;
        }

        Instance[kind] = window;
        Log.Info("注册:" + kind);
    }

    /// <summary>Closes every open window but that one.</summary>
    public static void CheckCloseWindow(GameWindowInterface? keep)
    {
        foreach (var window in Instance.Values.Where(window => window.Exists() && window != keep && window.isActivate).ToArray())
        {
            RemoveList(window);
            window.CloseWindow();
        }
    }

    public static void AddList(GameWindowInterface window)
    {
        RemoveList(window);
        openList.Add(window);
    }

    public static void RemoveList(GameWindowInterface window) => openList.RemoveAll(open => open == window || !open.Exists());

    private static GameWindowInterface? Live(GameWindow kind) => Instance.GetValueOrDefault(kind).IfExists();

    private static bool IsKnown(GameWindow kind)
    {
        var known = WindowInfo.ContainsKey(kind);
        if (!known) Log.Error($"There is no {kind} window.");
        return known;
    }
}
