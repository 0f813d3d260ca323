/*
 * Builds the title scene: the street in 3D from TitleStreet, and over it a canvas with the logo,
 * the menu, two dialogs and a veil that fades away. A single Cover component ties it together. The
 * buttons call its methods, and the builder methods here store the labels, switches and images
 * they make in its fields. The logo and buttons slide in under the same tween name that the veil
 * uses, each with its own delay.
 */
namespace Kerbside.Content.Screens;

/// <summary>The title scene: the logo and the menu, over a bus on its way along the sea front.</summary>
internal static class TitleScreen
{
    private const string Entrance = "Cover";
    private const float MenuWidth = 380;

    /// <summary>Farther than the menu's own width and margin, so that it starts off the screen.</summary>
    private const float OffScreen = -700;

    public static void Build()
    {
        TitleStreet.Build();

        // Created before the canvas because the buttons bind to its methods. Arguments are
        // evaluated first, so its fields are filled by the time With(cover) attaches it. The
        // dialogs come after the menu to lie over it, and the veil is last to cover them all.
        var cover = new Cover();
        Ui.Canvas("Title", CanvasOrder.Screen,
            Ui.Image(Shapes.FadeRight, Colour.Hex(0x10408F, 0.5f)).Named("Shade").Along(Align.Left, 760),
            Ui.Box("Menu", 540, 640,
                Ui.Image(Logo.Sprite).At(Align.Top).Slides(Entrance, OffScreen, 0),
                Ui.PrimaryButton("Play", cover.OnProMode, Icons.Play).Sized(MenuWidth, 104).Set(Enlarge)
                    .At(Align.Top, 0, -296).Slides(Entrance, OffScreen, 0, delay: 0.08f),
                Ui.Button("Levels", TaskLevel.OpenWindow, Icons.Trophy, Tone.Go).Sized(MenuWidth, Theme.ButtonHeight)
                    .At(Align.Top, 0, -412).Slides(Entrance, OffScreen, 0, delay: 0.12f),
                FreeModeButton(cover).At(Align.Top, 0, -488).Slides(Entrance, OffScreen, 0, delay: 0.16f),
                Ui.Row(
                    Ui.Button("Settings", cover.OnSetting, Icons.Gear, Tone.Quiet).Flex(1.25f),
                    Ui.Button("Help", cover.OnHelp, Icons.Help, Tone.Quiet).Flex()).Width(MenuWidth)
                    .At(Align.Top, 0, -564).Slides(Entrance, OffScreen, 0, delay: 0.24f)).At(Align.Left, 28),
            PromoCorner.ForTitle(),
            SettingsDialog(cover),
            FreeModeDialog(cover),
            Veil())
            .With(cover)
            .With(new BGMStayCtrl { MusicName = "Cover" });

        ExitDialog.Offer();
    }

    /// <summary>
    /// Finds the parts by the names "Label" and "Icon" and takes for granted that they exist, so
    /// this depends on how Ui.PrimaryButton names its children.
    /// </summary>
    private static void Enlarge(UiButton button)
    {
        button.Owner.Descendant("Label")!.Require<UiText>().FontSize(46);
        button.Owner.Descendant("Icon")!.Sized(52, 52).At(Align.Left, 44);
    }

    /// <summary>
    /// The button carries both of its looks at once: a padlock with the star count, and a road.
    /// Both layers are handed to Cover, and nothing here chooses between them.
    /// </summary>
    private static UiButton FreeModeButton(Cover cover)
    {
        var stars = Ui.Row(Ui.Icon(Icons.Star, 24), Ui.Gap(4), Ui.Label("").FontSize(18).Out(out cover.nowStar),
            Ui.Label("").FontSize(18).Out(out cover.destStar))
            .Spaced(0).On(Theme.Glass, 16).Padded(10, 5);
        // Must be set before the button is made, since the callback below reads both fields to put
        // the layers on its face.
        cover.LockFreemodeImage = Ui.Layer("Locked", Ui.Icon(Icons.Lock, 32).At(Align.Left, 20), stars.At(Align.Right, -12));
        cover.nomalFreemodeImage = Ui.Layer("Unlocked", Ui.Icon(Icons.Road, 32).At(Align.Left, 20));
        return Ui.Button("Free mode", cover.OnFreeMode).Sized(MenuWidth, Theme.ButtonHeight).Set(button =>
        {
            button.Owner.Descendant("Face")!.Holding(cover.LockFreemodeImage, cover.nomalFreemodeImage);
            // The icons end at 20 + 32 = 52, so the text keeps 68 clear for them and 120 for the
            // star count at the other end.
            button.Owner.Descendant("Label")!.Aligned(Align.Left).Stretched(new Edges(68, 120, 0, 0));
        });
    }

    /// <summary>
    /// Each switch is wired both ways: a change calls Cover, and Cover holds the switch itself.
    /// Done and the close button end in the same call.
    /// </summary>
    private static SceneObject SettingsDialog(Cover cover) => Ui.Dialog("Settings", tween: "Setting",
        Ui.Setting(Icons.Sound, "Sound", Ui.Switch("Sound", cover.OnSound).Out(out cover.sound)),
        Ui.Setting(Icons.Music, "Music", Ui.Switch("Music", cover.OnMusic).Out(out cover.music)),
        Ui.Grid(2, 240, 56,
            Ui.Button("Rate us", RatemeButton.ShowGameRatePage, Icons.Star, Tone.Quiet),
            Ui.Button("Our games", OpenPublisherPage, Icons.Games, Tone.Quiet),
            Ui.Button("Community", FaceBookButton.OpenFacebook, Icons.Person, Tone.Quiet),
            Ui.Button("News", TwitterButton.OpenTwitter, Icons.Radio, Tone.Quiet)),
        Ui.Caption($"{App.Name} {App.Version}, by {Advertising.Publisher}"),
        Ui.PrimaryButton("Done", cover.OnCloseSetting, Icons.Check),
        Ui.CloseButton(cover.OnCloseSetting));

    /// <summary>
    /// The manager is looked up on the click, not while the scene is built.
    /// </summary>
    private static void OpenPublisherPage() => SDKManager.Instance().GoToPublisherPage();

    /// <summary>
    /// The order of the rows matters: they store nowStar2 and destStar3 in Cover, and the bar's
    /// SetStarFill then takes those same labels as its current and maximum value. The bar therefore
    /// follows the text shown, with no count of its own.
    /// </summary>
    private static SceneObject FreeModeDialog(Cover cover) => Ui.Dialog("Free mode", tween: "FreeModePanel",
        Ui.Row(Ui.Icon(Icons.Star, 84), Ui.Gap(Theme.Gap), Ui.Title("").Out(out cover.nowStar2),
            Ui.Title("").Out(out cover.destStar2)).Spaced(0),
        Ui.Row(Ui.Label("Earn"), Ui.Heading("").Tinted(Theme.Yellow).Out(out cover.destStar3),
            Ui.Label("stars in the levels to unlock it.")).Spaced(7),
        Ui.Bar(out var fill, 360).Set(_ => fill.With(new SetStarFill { CurValueText = cover.nowStar2, maxValueText = cover.destStar3 })),
        Ui.Paragraph("Or press Play: your first trip opens it too.").Tinted(Theme.SoftText),
        Ui.Gap(0),
        Ui.PrimaryButton("OK", cover.HideFreePanel, Icons.Check),
        Ui.CloseButton(cover.HideFreePanel));

    /// <summary>The boot and loading scenes hand over with a cut; this softens it.</summary>
    private static UiImage Veil() => Ui.Image(null, Theme.Panel).Named("Veil").Stretched().With(new UITween
    {
        tweenName = Entrance,
        tweenType = UITween.UITweenType.uiColor,
        showStartColor = Theme.Panel,
        showTargetColor = Theme.Panel.WithAlpha(0),
        showEase = Ease.OutQuad,
    });
}
