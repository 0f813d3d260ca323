/*
 * Shows a list of scenes to load beside a panel of buttons that each try one fade, hint, tip or
 * loading effect. Build creates the helper components first, wires the buttons to their methods,
 * and attaches Trials, hintTest and AutoQuitApplication to the same canvas. That sharing is
 * needed, because Trials looks the other two up on its own object. The tip and the fake progress
 * bar are templates, copied when their buttons are pressed.
 */
namespace Kerbside.Content.Developer;

/// <summary>
/// The developer scene "FlowSampler": the scene switcher, and the fades, hints and tips that no shipped screen
/// uses.
/// </summary>
public static class FlowSampler
{
    /// <summary>
    /// The names are read inside the lambda, when the scene is built, so scenes registered after
    /// this one are listed too.
    /// </summary>
    public static void Register(ContentTable content) =>
        content.AddDeveloperScene("FlowSampler", "Scene switcher, fades, hints and tips",
            () => Build([.. content.Scenes.Select(scene => scene.Name)]));

    private static void Build(List<string> scenes)
    {
        var trials = new Trials { tip = Templates.Author(TipTemplate), fakeBar = Templates.Author(FakeBarTemplate) };
        var hints = new hintTest();
        var toHelp = new EnterSceneScript { sceneName = "Help", isLoad = false };
        // Starts disabled so that opening the scene does not quit; Trials.QuitSoon enables it.
        var quitter = new AutoQuitApplication { Enabled = false };
        // The method's own name is the command's name, so renaming the method renames the command.
        ConsoleCenter.RegisterCallFunction(nameof(hintTest.Test1), hintTest.Test1);
        ConsoleCenter.RegisterCallFunction(nameof(hintTest.AddMoney), hintTest.AddMoney);

        // The two triggers on "Hold for a star" and the star's Pops share the id "Star", which
        // must match. Pressing shows the star, and releasing, with useShow false, hides it.
        Ui.Canvas("Sampler", CanvasOrder.Screen,
            Ui.Backdrop(),
            Switcher(scenes).At(Align.Centre, -390),
            Ui.TitledPanel("Trials", 720, Ui.Grid(2, 320, Theme.ButtonHeight,
                Ui.Button("Hint", hints.ClickButton),
                Ui.Button("Clear hints", HintInfoManage.CleanHint),
                Ui.Button("Black fade", trials.BlackFade),
                Ui.Button("Held black", trials.HoldBlack),
                Ui.Button("Plain fade", trials.PlainFade),
                Ui.Button("Fade to title", trials.FadeToTitle),
                Ui.Button("Tip", trials.ShowTip),
                Ui.Button("Fake progress", trials.ShowFakeBar),
                Ui.Button("Help", toHelp.OnClick).With(toHelp),
                Ui.Button("Quit in a second", trials.QuitSoon, tone: Tone.Danger),
                Ui.Button("Hold for a star")
                    .With(new UITBtnTrigger { type = UITBtnTrigger.UITweenButtonEventType.OnDown, ids = ["Star"] })
                    .With(new UITBtnTrigger { type = UITBtnTrigger.UITweenButtonEventType.OnUp, ids = ["Star"], useShow = false }),
                Ui.Icon(Icons.Star).Named("Star").Pops("Star"))).At(Align.Centre, 220))
            .With(trials).With(hints).With(quitter);
    }

    private static UiColumn Switcher(List<string> scenes)
    {
        // The bar comes first because the switcher needs its fill and percentage text, and the
        // scene buttons below need the switcher.
        var bar = Ui.Bar(out var fill, 356).Floating().At(Align.Bottom, 0, -44)
            .Holding(Ui.Caption("").Tinted(Theme.Text).Out(out var percent));
        var switcher = new SceneLoading { loadingProcessInfoRoot = bar.Owner, loadingSprite = fill, loadingPercentText = percent };
        return Ui.TitledPanel("Scenes", 420,
            Ui.ScrollList("Scenes", 356, 464,
                [.. scenes.Select(name => Ui.Button(name, tone: Tone.Quiet).Height(52).OnClick(switcher.LoadScene, name))]),
            bar).With(switcher);
    }

    private static SceneObject TipTemplate()
    {
        // Created ahead of the canvas so that the close button can be bound to it, then attached
        // to that same canvas.
        var close = new TipLoader();
        return Ui.Canvas("Tip", CanvasOrder.Tip,
            Ui.Dialog("Tip", tween: null, Ui.Paragraph("Time stands still until you click."), Ui.CloseButton(close.destroySelf)))
            .With(new Tip()).With(close);
    }

    private static VirtualLoading FakeBarTemplate()
    {
        var bar = Ui.Bar(out var fill, 800).At(Align.Bottom, 0, 16);
        // Zero-sized boxes on the bar's two ends, which give the VirtualLoading its start and end
        // points.
        SceneObject End(Align side) => Ui.Box("End", 0, 0).At(side).In(bar);
        // The icon is 60 wide, so an offset of -30 centres it on the bar's left end.
        var marker = Ui.Icon(Logo.Bus, 60).At(Align.Left, -30, 26).In(bar);
        return Ui.Canvas("Fake bar", CanvasOrder.Window, bar)
            .Add(new VirtualLoading { loadingImage = fill, carImg = marker.Owner, pos1 = End(Align.Left), pos2 = End(Align.Right) });
    }

    private sealed class Trials : Component
    {
        public SceneObject tip = null!;
        public VirtualLoading fakeBar = null!;

        public void BlackFade() => HintInfoManage.PlayBlackEffect(Require<hintTest>().ShowHint5, bol: true);

        /// <summary>
        /// The two seconds are counted from when the callback runs, and on the real clock, so a
        /// changed time scale does not stretch them.
        /// </summary>
        public void HoldBlack() => HintInfoManage.ShowBlackScreen(() => CallAfter(2, HintInfoManage.HideBlackScreen, Clock.Real));

        /// <summary>
        /// ShowHint5 is passed by name together with Owner, so hintTest has to be on the same
        /// object as this component.
        /// </summary>
        public void PlainFade() => FadeEffect.DoFade(0.5f, Owner, nameof(hintTest.ShowHint5), 0.2f);

        public void FadeToTitle() => FadeEffect.DoChangeScene("Cover", 0.5f, 0.2f);

        public void ShowTip() => tip.Instantiate();

        /// <summary>
        /// Instantiate returns the copy's component, so loading starts on the copy and the template
        /// stays unused for the next press.
        /// </summary>
        public void ShowFakeBar() => fakeBar.Instantiate().startLoading();

        public void QuitSoon() => Require<AutoQuitApplication>().Enabled = true;
    }
}
