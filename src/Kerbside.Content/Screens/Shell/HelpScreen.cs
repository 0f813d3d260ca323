namespace Kerbside.Content.Screens;

/// <summary>The help scene: three pages, each a tween of its own name.</summary>
internal static class HelpScreen
{
    private const float PageWidth = 1040;
    private const float PageHeight = 440;

    private static readonly (string Name, Sprite Icon)[] Tabs = [("Controls", Icons.Steering), ("The route", Icons.Map), ("The garage", Icons.Garage)];

    private static readonly (Sprite Icon, string What, string[] Keys)[] Controls =
    [
        (Icons.ArrowUp, "Gas", ["W", "Up"]),
        (Icons.Brake, "Brake", ["S", "Down"]),
        (Icons.Steering, "Steer", ["A", "D", "Left", "Right"]),
        (Icons.ArrowDown, "Drive / reverse", ["R"]),
        (Icons.Arrows, "Blinkers", ["Q", "E"]),
        (Icons.Horn, "Horn", ["H"]),
        (Icons.Camera, "Camera", ["C"]),
        (Icons.Map, "Map", ["M"]),
        (Icons.Pause, "Pause", ["P"]),
        (Icons.Check, "The yellow button", ["Enter"]),
        (Icons.Back, "Back", ["Esc"]),
        (Icons.Mouse, "Anything on screen", ["Click"]),
    ];

    public static void Build(bool offersLevels)
    {
        var help = new HelpCtrl();
        Ui.Canvas("Help", CanvasOrder.Screen,
            Skyline.Backdrop(ground: 0),
            Ui.Title("How to play").At(Align.Top, 0, -30),
            Ui.Layer("Pages", Page(0, ControlsPage()), Page(1, RoutePage()), Page(2, GaragePage())).Slides("Help", 0, -60, shown: true),
            Ui.BackButton(help.OnBack),
            offersLevels ? Ui.PrimaryButton("Play", help.OnPlay, Icons.Play).Width(190).Inset(Align.TopRight) : null).With(help);
    }

    private static string TweenOf(int page) => "HelpPage" + (page + 1);

    private static SceneObject Page(int page, Destructible content) => Ui.Layer(TweenOf(page),
        Ui.Panel(PageWidth + 64,
            Ui.Row([.. Tabs.Select((tab, i) => Ui.Button(tab.Name, icon: tab.Icon, tone: i == page ? Tone.Normal : Tone.Quiet).Flex().Turning(page, i))]).Wide(),
            Ui.Box("Content", PageWidth, PageHeight, content),
            Ui.IconButton("Previous", Icons.ChevronLeft, size: 56).At(Align.Left, -70).Floating().Keys(Key.Left).Turning(page, page - 1),
            Ui.IconButton("Next", Icons.ChevronRight, size: 56).At(Align.Right, 70).Floating().Keys(Key.Right).Turning(page, page + 1))
            .At(Align.Centre, 0, -42))
        .Appears(TweenOf(page), shown: page == 0);

    private static UiButton Turning(this UiButton button, int from, int to) =>
        button.OnClick(UITween.SetTweenHide, TweenOf(from)).OnClick(UITween.SetTweenTarget, TweenOf(Scalar.Wrap(to, Tabs.Length)));

    private static UiGrid ControlsPage() => Ui.Grid(Controls.Length / 2, (PageWidth - Theme.Gap) / 2, (PageHeight - 5 * Theme.SmallGap) / 6, [
        .. Controls.Select(control => Ui.Setting(control.Icon, control.What, Ui.Row([.. control.Keys.Select(key => Ui.KeyCap(key, 42))]).Spaced(6))
            .Height(0)),
    ]).Set(grid => (grid.FillsAlong, grid.Spacing) = (Axis.Y, new Vector2(Theme.Gap, Theme.SmallGap)));

    private static UiRow RoutePage() => Ui.Row(
        Card(Icons.Map, Theme.Blue, "1. Choose", "Pick a station on the route map. The farther it is, the more it pays."),
        Card(Icons.Walker, Theme.Purple, "2. Board", "Wait while your passengers get on and find their seats."),
        Card(Icons.Parking, Theme.Green, "3. Drive", "Follow the arrow, then stop in the marked box until the bar fills."),
        Card(Icons.Coins, Theme.Well, "4. Earn", "Everybody gets off and pays. Stops passed on the way add a bonus.")).Stretched();

    private static UiRow GaragePage() => Ui.Row(
        Card(Icons.Bus, Theme.Blue, "Buses", "Save up for all seven, from a minibus to a double-decker."),
        Card(Icons.Wrench, Theme.Green, "Tuning", "Upgrade speed and handling, then choose paint and tyres."),
        Card(Icons.City, Theme.Purple, "Cities", "Unlock new places to drive. Each one remembers your trip."),
        Card(Icons.Fuel, Theme.Well, "Fuel", "The gas pedal uses it. Buy more, or take a break while it refills.")).Stretched();

    private static UiColumn Card(Sprite icon, Colour colour, string heading, string text) => Ui.Column(
        Ui.Image(Shapes.Circle, colour).Sized(150, 150).Holding(Ui.Icon(icon, 90)),
        Ui.Heading(heading).Tinted(Theme.Yellow),
        Ui.Paragraph(text)).Named(heading).On(Theme.Card).Padded(20, 36).Aligned(Align.Top).Height(PageHeight).Flex();
}
