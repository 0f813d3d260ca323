/*
 * Builds the help scene with all its pages at once, and moves between them by hiding one named
 * tween and targeting another. Each page repeats the tab row and the two arrows, because their
 * look and their targets depend on the page they are on. TweenOf gives the names that the pages
 * and the buttons must share, and Turning connects a button to the pages it leaves and opens.
 */
namespace Kerbside.Content.Screens;

/// <summary>The help scene: three pages, each a tween of its own name.</summary>
internal static class HelpScreen
{
    /// <summary>
    /// The size of the content inside a page; the panel around it is 64 wider.
    /// </summary>
    private const float PageWidth = 1040;
    private const float PageHeight = 440;

    /// <summary>
    /// The position here is the page number, so the order must match the pages made in Build. The
    /// length also sets where the arrows wrap around.
    /// </summary>
    private static readonly (string Name, Sprite Icon)[] Tabs =
        [("Controls", Icons.Steering), ("The route", Icons.Map), ("The garage", Icons.Garage)];

    /// <summary>
    /// Text for display only; it binds no keys. The grid has 3 * 7 = 21 cells for these 20 lines,
    /// so a second new line needs more rows or columns.
    /// </summary>
    private static readonly (Sprite Icon, string What, string[] Keys)[] Controls =
    [
        (Icons.ArrowUp, "Gas", ["W", "Up"]),
        (Icons.Brake, "Brake", ["S", "Down"]),
        (Icons.ChevronLeft, "Steer left", ["A", "Left"]),
        (Icons.ChevronRight, "Steer right", ["D", "Right"]),
        (Icons.ArrowDown, "Drive / reverse", ["R"]),
        (Icons.Power, "Engine", ["I"]),
        (Icons.Arrows, "Blinkers", ["Q", "E"]),
        (Icons.Hazard, "Hazards", ["X"]),
        (Icons.Lights, "Lights", ["L"]),
        (Icons.Wiper, "Wipers", ["V"]),
        (Icons.Horn, "Horn", ["H"]),
        (Icons.Radio, "Radio", ["N"]),
        (Icons.Camera, "Camera", ["C"]),
        (Icons.Map, "Map", ["M"]),
        (Icons.Pause, "Pause", ["P"]),
        (Icons.Gift, "Catch the gift", ["G"]),
        (Icons.Road, "Back on the road", ["B"]),
        (Icons.Back, "Back", ["Esc"]),
        (Icons.Check, "Yellow button", ["Enter"]),
        (Icons.Mouse, "Any control", ["Click"]),
    ];

    /// <summary>
    /// The Play button is left out as a null child when there are no levels to offer.
    /// </summary>
    public static void Build(bool offersLevels)
    {
        var help = new HelpCtrl();
        Ui.Canvas("Help", CanvasOrder.Screen,
            Skyline.Backdrop(ground: 0),
            Ui.Title("How to play").At(Align.Top, 0, -30),
            Ui.Layer("Pages", Page(0, ControlsPage()), Page(1, RoutePage()), Page(2, GaragePage()))
                .Slides("Help", 0, -60, shown: true),
            Ui.BackButton(help.OnBack),
            offersLevels ? Ui.PrimaryButton("Play", help.OnPlay, Icons.Play).Width(190).Inset(Align.TopRight) : null)
            .With(help);
    }

    /// <summary>
    /// Pages count from 0 and names from 1, so page 0 is HelpPage1.
    /// </summary>
    private static string TweenOf(int page) => "HelpPage" + (page + 1);

    /// <summary>
    /// Only page 0 starts shown. The arrows pass page - 1 and page + 1 without a check, because
    /// Turning wraps them.
    /// </summary>
    private static SceneObject Page(int page, Destructible content) => Ui.Layer(TweenOf(page),
        Ui.Panel(PageWidth + 64,
            Ui.Row([.. Enumerable.Range(0, Tabs.Length).Select(tab => Tab(tab, page))]).Wide(),
            Ui.Box("Content", PageWidth, PageHeight, content),
            Arrow("Previous", Icons.ChevronLeft, Align.Left, Key.Left).Turning(page, page - 1),
            Arrow("Next", Icons.ChevronRight, Align.Right, Key.Right).Turning(page, page + 1))
            .At(Align.Centre, 0, -42))
        .Appears(TweenOf(page), shown: page == 0);

    /// <summary>
    /// The tab of the page itself stands out by its tone. Pressing it hides and targets the same
    /// tween, with the target coming last.
    /// </summary>
    private static UiButton Tab(int tab, int page) =>
        Ui.Button(Tabs[tab].Name, icon: Tabs[tab].Icon, tone: tab == page ? Tone.Normal : Tone.Quiet).Flex().Turning(page, tab);

    /// <summary>
    /// The offset of 70 puts the arrow outside the panel, and Floating keeps it out of the panel's
    /// layout.
    /// </summary>
    private static UiButton Arrow(string name, Sprite icon, Align side, Key key) =>
        Ui.IconButton(name, icon, size: 56).At(side, side == Align.Left ? -70 : 70).Floating().Keys(key);

    /// <summary>
    /// With three pages, -1 wraps to 2 and 3 wraps to 0, so the arrows go round in a circle. The
    /// names are worked out while building, not at the click.
    /// </summary>
    private static UiButton Turning(this UiButton button, int from, int to) =>
        button.OnClick(UITween.SetTweenHide, TweenOf(from)).OnClick(UITween.SetTweenTarget, TweenOf(Scalar.Wrap(to, Tabs.Length)));

    private static UiGrid ControlsPage()
    {
        const int columns = 3, rows = 7;
        var spacing = new Vector2(Theme.Gap, Theme.SmallGap);
        // A row of n cells has n - 1 gaps, so one gap is added before dividing and taken off each
        // cell after. With a gap of 20, for example, (1040 + 20) / 3 - 20 is about 333.3, and
        // three of those with two gaps make 1040 again.
        var cell = (new Vector2(PageWidth, PageHeight) + spacing) / new Vector2(columns, rows) - spacing;
        // Filling along Y runs the list down each column, so the driving controls stay together in
        // the first one.
        return Ui.Grid(rows, cell.X, cell.Y, [.. Controls.Select(control => ControlLine(control.Icon, control.What, control.Keys))])
            .Set(grid => (grid.FillsAlong, grid.Spacing) = (Axis.Y, spacing));
    }

    /// <summary>
    /// The line asks for no height of its own, as the grid's cell sets it.
    /// </summary>
    private static UiRow ControlLine(Sprite icon, string what, string[] keys) =>
        Ui.Setting(icon, what, Ui.Row([.. keys.Select(key => Ui.KeyCap(key, 40))]).Spaced(6)).Padded(14, 0).Spaced(10).Height(0);

    private static UiRow RoutePage() => Ui.Row(
        Card(Icons.Map, Theme.Blue, "1. Choose", "Pick a station on the route map. The farther it is, the more it pays."),
        Card(Icons.Walker, Theme.Purple, "2. Board", "Wait while your passengers get on and find their seats."),
        Card(Icons.Parking, Theme.Green, "3. Drive", "Follow the arrow, keeping right, then stop in the marked box until the bar fills."),
        Card(Icons.Coins, Theme.Well, "4. Earn", "Everybody gets off and pays. Stops passed on the way add a bonus.")).Stretched();

    /// <summary>
    /// The number of buses is read from the designs, so the text stays right when one is added.
    /// </summary>
    private static UiRow GaragePage() => Ui.Row(
        Card(Icons.Bus, Theme.Blue, "Buses", $"Save up for all {BusDesign.All.Count} of them, from a minibus to a double-decker."),
        Card(Icons.Wrench, Theme.Green, "Tuning", "Upgrade speed and handling, then choose paint and tyres."),
        Card(Icons.City, Theme.Purple, "Cities", "Unlock new places to drive. Each one remembers your trip."),
        Card(Icons.Fuel, Theme.Well, "Fuel", "The gas pedal uses it. Buy more, or take a break while it refills.")).Stretched();

    /// <summary>
    /// Flex makes the cards of a row share its width, four to a page here, while the fixed height
    /// keeps them level however long their text is.
    /// </summary>
    private static UiColumn Card(Sprite icon, Colour colour, string heading, string text) => Ui.Column(
        Ui.Image(Shapes.Circle, colour).Sized(150, 150).Holding(Ui.Icon(icon, 90)),
        Ui.Heading(heading).Tinted(Theme.Yellow),
        Ui.Paragraph(text)).Named(heading).On(Theme.Card).Padded(20, 36).Aligned(Align.Top).Height(PageHeight).Flex();
}
