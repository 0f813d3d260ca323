/*
 * Builds the city chooser around three shared objects: LevelAndScenePanelControl shows and hides
 * it, SceneSelect tracks the list and the large view, and UnlockTypePanel handles the unlock
 * offer. Cards, View and Footer each fill in different fields of these objects while the tree is
 * built, and only then does Build attach the control and the selection to the root. Picture is the
 * shared frame for both the small cards and the large view.
 */
using WindowTween = Novabit.Widget.UITween;

namespace Kerbside.Content.Screens;

/// <summary>
/// The choice of city that the garage's play button opens: a card for each, and the chosen one large.
/// </summary>
internal static class CitySelectPanel
{
    private const float CardWidth = 300, CardHeight = 150, CardGap = 12;
    private const float ViewWidth = 760, ViewHeight = 380;
    /// <summary>
    /// Three cards and two gaps make 3 × 150 + 2 × 12 = 474. The large view of 380 and the footer
    /// of 80 share that height and leave 14 between them.
    /// </summary>
    private const float Height = 3 * CardHeight + 2 * CardGap;

    public static SceneObject Build()
    {
        var (control, select, unlock) = (new LevelAndScenePanelControl(), new SceneSelect(), new UnlockTypePanel());
        var close = Ui.IconButton("CloseCities", Icons.Close, control.Hide, Tone.Danger, 54).At(Align.TopRight, 14, 16).Floating();
        var panel = Ui.TitledPanel("Choose a city", CardWidth + ViewWidth + 80,
                Ui.Row(Cards(select, unlock), Ui.Box("Chosen", ViewWidth, Height, View(select, unlock), Footer(select))), close)
            .At(Align.Centre, 0, -54);

        // A scale of 0 keeps the whole layer out of sight until the tweens run.
        var root = Ui.Layer("CitySelect", Ui.Scrim(), panel).With(control).With(select).Scaled(0);
        // The root's tween goes from 1 to 1 in no time, so it snaps the layer from 0 to full size,
        // scrim included. The panel alone visibly grows, from 0.8 to 1. Without the first tween
        // the panel would grow inside a parent that is still at 0.
        control.uitween = [root.Add(Growing(from: 1, seconds: 0)), panel.Owner.Add(Growing(from: 0.8f, Theme.PanelTime))];
        return root.With(new EventSounds { showSound = "PanelShow" });
    }

    private static WindowTween Growing(float from, float seconds) => new()
    {
        tweenType = WindowTween.UITweenType.uiScale,
        showStartScale = new Vector3(from),
        showTargetScale = Vector3.One,
        showTime = seconds,
        hideTime = 0,
        showEase = Ease.OutBack,
    };

    private static SceneObject Cards(SceneSelect select, UnlockTypePanel unlock)
    {
        // A single card serves as the template for the whole list, so what is wired here has to
        // hold for its copies too.
        var card = new SceneButton { unlockPanel = unlock };
        var hint = Ui.Row(Ui.Heading("Click again to drive").FontSize(16).Tinted(Tone.Primary.Ink)).Named("Hint")
            .Padded(12, 4).On(Theme.Yellow, 14).At(Align.Top, 0, -12);
        card.taptoenter = hint.Owner.Add(new UnlockAnimate { list = [hint.Owner] });

        var template = Ui.Box("City", CardWidth, CardHeight,
            Picture(CardWidth, CardHeight, 22, out card.view, out card.sceneName),
            card.lockImage = Ui.Icon(Icons.Lock, 48).Named("Lock").At(Align.Centre, 0, 14),
            card.outLine = Ui.Image(Shapes.Outline(18, 5), Theme.Yellow).Stretched(-3),
            hint).With(card);
        Ui.Clickable(template, card.OnClick, radius: 16);

        var list = Ui.Box("Cities", CardWidth, Height, template.At(Align.Top));
        // The step is -150 - 12 = -162, which puts the cards at 0, -162 and -324; the last ends at
        // 474, the full Height. The 3 in tileY and the 3 in Height must change together.
        select.sceneCreator =
            list.Add(new LevelListMaker { copyLevel = template, tileX = 1, tileY = 3, tileYDistance = -CardHeight - CardGap });
        return list;
    }

    private static SceneObject View(SceneSelect select, UnlockTypePanel unlock)
    {
        var view = select.mapViewInfo = new MapViewInfo();
        var offer = Ui.Column(view.lockImage = Ui.Icon(Icons.Lock, 40), UnlockOffers.Routes(unlock, AnalyticsEvent._map))
            .Named("CityOffer").Spaced(10).Padded(16, 14).Width(272).On(Theme.Glass, 20).Inset(Align.BottomRight, 12);
        // Gives the unlock panel the root of its offer, the same panel that the cards refer to.
        unlock.unlockTypesRoot = offer.Owner;

        var all = select.unlockAllScenes = new UnlockAllItems_Scenes { analyticsKeyWord = "All Maps" };
        var picture = Picture(ViewWidth, ViewHeight, Theme.TitleText, out view.view, out view.name);
        var box = Ui.Box("View", ViewWidth, ViewHeight, picture, offer,
            UnlockOffers.All(all, "All cities", UnlockAllRecord.Scenes).Inset(Align.TopRight, 12));

        var reveal = picture.Add(new UnlockAnimate { list = [picture] });
        // A single city and the offer for all cities unlock through separate panels, so both get
        // the shake and the sound; binding just one would leave the other purchase without them.
        foreach (var panel in new[] { unlock, all.unlockTypePanel })
        {
            panel.successAdditionAction.Bind(reveal.shake1);
            panel.successAdditionAction.Bind(Fanfare);
        }

        return box.With(view).At(Align.Top);
    }

    private static void Fanfare() => Sounds.Play("LevelComplete");

    private static UiRow Footer(SceneSelect select)
    {
        // Lies over the drive button, reaches 1 past its edges and takes the hits, so while it
        // shows, clicks do not get through to OnNext.
        var locked = Ui.Image(Shapes.Rounded(Shapes.ButtonRadius), Theme.Well).Named("LockMapButton").Stretched(-1).TakingHits()
            .Holding(Ui.Row(Ui.Icon(Icons.Lock, 30, Theme.SoftText), Ui.Heading("Locked").FontSize(25).Tinted(Theme.SoftText))
                .Spaced(10));
        return Ui.Row(
                Ui.Label("").Named("CityInfo").FontSize(20).Aligned(Align.Left).Height(80).Flex().Out(out select.info),
                Ui.Box("DriveCorner", 240, 80, Ui.PrimaryButton("Drive", select.OnNext, Icons.Bus).Stretched(),
                    locked.Switches("LockMapButton")))
            .Width(ViewWidth).At(Align.Bottom);
    }

    /// <summary>
    /// Layers run from a plain backing through the picture and a dark fade to the title. Fade and
    /// margins scale with the title: size 22 gives a fade 66 high and offsets of 13.2 and 6.6. The
    /// out parameters let callers store the image and title straight in a component's fields.
    /// </summary>
    private static SceneObject Picture(float width, float height, float titleSize, out UiImage view, out UiText title) =>
        Ui.Box("Picture", width, height,
            Ui.Image(null, Theme.SoftText.Shaded(0.6f)).Stretched(),
            view = Ui.Image(null).Stretched(),
            Ui.Image(Shapes.FadeUp, Theme.Ink.WithAlpha(0.8f)).Along(Align.Bottom, 3 * titleSize),
            title = Ui.Title("").FontSize(titleSize).At(Align.BottomLeft, titleSize * 0.6f, titleSize * 0.3f))
        .With(new UiMask { CornerRadius = 16 });
}
