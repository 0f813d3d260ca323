/*
 * Registers a bench scene and the resources that build older windows on request. The bench's
 * buttons open those windows, while a star row and a typed line exercise tween controls. Build
 * then creates a window canvas with the widget manager on it, the top bar, and an empty dialog
 * canvas. Registry wraps content in a closable dialog, and OlderDaily builds the daily panel that
 * two of the resources share. Resources are found by their path strings, so those must stay as
 * they are.
 */
using Novabit.Widget;
using WindowTween = Novabit.Widget.UITween;

namespace Kerbside.Content.Developer;

/// <summary>
/// The registry's windows, the older daily panel, and the window controls that no screen of the game uses.
/// </summary>
public static class OlderWindows
{
    public static void Register(ContentTable content)
    {
        content.AddDeveloperScene("Windows", "The older windows and their controls", Build);
        // A method is registered here, not a finished panel, and each call of OlderDaily builds a
        // new one. The next entry uses the same builder but adds the window interface, so a change
        // to the panel shows in both.
        content.AddResource("DailyBonusCanvas", OlderDaily);
        content.AddResource("Window/DailyBonusWindow", () => OlderDaily().Add(new GameWindowInterface { isHide = true }));
        content.AddResource("Window/ShopWindow", () => Registry(GameWindow.Shop, "Shop", Ui.Paragraph("Coins come from fares and videos.")));
        content.AddResource("Window/SettingWindow", () => Registry(GameWindow.Setting, "Settings", SoundSwitches.Build()));
    }

    private static void Build()
    {
        var (example, balance) = (new DailyBonusExample(), new Coins { text = Ui.Heading("").Width(120) });
        var typed = Ui.Label("").Sized(300, 30);
        // The label is both the text being animated and the object that carries the animation.
        typed.With(new TextAnimation { item = typed, tipInfo = "No window is open", endValue = 24, duration = 2 });

        // ToList runs Star once for each of the three, so the row and the tween list hold the same
        // objects. A lazy query read twice would create a second set, and the buttons would play
        // stars that are not in the row.
        var stars = Enumerable.Range(0, 3).Select(_ => Star()).ToList();
        var starList = new UITweenList { isAutoPlay = true, elementList = stars.ConvertAll(star => new UITweenList.TweenElement { items = [star] }) };

        Ui.Canvas("Bench", CanvasOrder.Screen, Ui.Backdrop(), Ui.Column(
            typed,
            Ui.Row([.. stars]).With(starList),
            Ui.Grid(3, Theme.ButtonWidth + 30, Theme.ButtonHeight,
                Ui.Button("Older daily", example.OnOpen),
                Ui.Button("A day later", example.OneDayLater),
                Ui.Button("Older shop", balance.OnShop).With(new ButtonScaleTween()),
                Ui.Button("Stars in turn", starList.StartShowTweens),
                Ui.Button("Stars away").With(new Novabit.Widget.UITBtnTrigger { ids = ["Stars"], useShow = false }),
                balance.text.With(balance))).With(example));

        // The canvas is made before its components because the manager sits on it and also takes
        // it as m_parent.
        var windows = Ui.Canvas("Windows", CanvasOrder.Window);
        windows.With(new WidgetManager { m_parent = windows })
            .With(new WidgetConflictDetect { setActiveItems = [typed.Owner], conflictWidgets = [WidgetName.ShopPanel, WidgetName.DailyPanel] });
        TopBar.Build().Holding(Ui.Button("Put away").With(new WidgetPopAndCacheButton()).Inset(Align.BottomLeft));
        Ui.Canvas("FWindow", CanvasOrder.Dialog);
    }

    /// <summary>
    /// The tween name must match the id listed by the "Stars away" trigger. The gradient runs from
    /// the well colour through red at 0.5 to white at 1, and a target of 1 therefore ends on white.
    /// </summary>
    private static WindowTween Star() => Ui.Icon(Icons.Star, 64).Owner.Add(new WindowTween
    {
        tweenName = "Stars",
        tweenType = WindowTween.UITweenType.uiColorGradient,
        colorGradient = new Gradient((0, Theme.Well), (0.5f, Theme.Red), (1, Colour.White)),
        showTargetColorGradient = 1,
    });

    /// <summary>
    /// The kind is bound to the close button, so it has to be the one this window is registered
    /// for, or the button would ask for a different window to close.
    /// </summary>
    private static GameWindowInterface Registry(GameWindow kind, string title, Destructible content)
    {
        var close = Ui.CloseButton(null).OnClick(Close, kind);
        return Ui.Canvas(title, CanvasOrder.Dialog, Ui.Dialog(title, null, content, close)).Add(new GameWindowInterface { isHide = true });
    }

    private static void Close(GameWindow kind) => GameWindowInterface.CloseWindow(kind);

    private static SceneObject OlderDaily()
    {
        // The panel comes first because its days value decides how many items are made, numbered
        // from 1. The items and the close button are stored in the panel and also laid out in the
        // dialog.
        var panel = new DailyBonusCtrl();
        panel.list = [.. Enumerable.Range(1, panel.days).Select(OlderDay)];
        panel.closeButton = Ui.CloseButton(panel.Close).Owner;
        return Ui.Canvas("DailyBonusCanvas", CanvasOrder.Dialog, Ui.Dialog("Daily bonus", null, 760, Ui.Row([.. panel.list]), panel.closeButton).With(panel));
    }

    /// <summary>
    /// Coins grow with the day: day 1 carries 200 and day 3 carries 600. The tick starts disabled,
    /// on top of the coin picture in the same box.
    /// </summary>
    private static DayItem OlderDay(int number)
    {
        var item = new DayItem
        {
            day = Ui.Caption($"DAY {number}"),
            money = Ui.Label("").Sized(100, 30),
            image = Ui.Icon(Icons.Coins, 64),
            hasImage = Ui.Icon(Icons.Check, 64, Theme.Green).Set(image => image.Enabled = false),
            coins = 200 * number,
            sound = InterfaceSounds.Reward,
        };
        var picture = Ui.Box("Picture", 64, 64, item.image, item.hasImage);
        // The idle clip leaves the pose untouched and gives the animator a resting state. The
        // picture box is its one joint, so the spin turns the coins and the tick together while
        // the day and money texts stay still.
        var idle = new AnimationClip("Idle", 1, (_, _) => { });
        var spin = new AnimationClip("GetCoins", 0.5f, (pose, t) => pose.Turn(0, 0, roll: -360 * t)) { Playback = Playback.Once };
        return Ui.Column(item.day, picture, item.money).Padded(12, 12).On(Theme.Card)
            .With(new Animator { Joints = [picture], Clips = [idle, spin] }).Owner.Add(item);
    }
}
