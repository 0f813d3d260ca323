using MobileScreenshot;

namespace Kerbside.Content.Screens;

/// <summary>Screenshots as the player meets them: two buttons, the preview of a new shot, and the album.</summary>
public static class Photos
{
    private const float PageWidth = 960, PageHeight = 540;

    /// <summary>The logo sits flush in the corner, so its margin is part of the picture.</summary>
    private static readonly Lazy<Texture> Stamp =
        new(() => Texture.Paint(216, 112, canvas => Logo.Sprite.DrawInto(canvas, new Rect(0, 0, 204, 102))));

    public static void Register(ContentTable content) => content.AddResource(nameof(MobileScreenshotManager), Build);

    /// <summary>
    /// Closing the preview or the album sets time running, so neither button belongs on a panel that stops it.
    /// </summary>
    public static UiButton CameraButton(float size) =>
        Ui.IconButton("Photo", Icons.Photo, tone: Tone.Hud, size: size).With(new ShutterButton());

    /// <inheritdoc cref="CameraButton"/>
    public static UiButton AlbumButton(float size)
    {
        var badge = Ui.Badge("0").Scaled(0);
        badge.UiRect.Pivot = new Vector2(0.5f);
        badge.UiRect.AnchoredPosition = new Vector2(-6, -6);
        var count = badge.Owner.GetInChildren<UiText>();
        return Ui.IconButton("Album", Icons.Picture, tone: Tone.Hud, size: size).Holding(badge)
            .With(new MobileScreenshotBrowerButton { dotFlag = badge.Owner, targetElementCountText = count });
    }

    private static SceneObject Build()
    {
        var manager = new MobileScreenshotManager { screenshotLogo = Stamp.Value };
        var root = new SceneObject(MobileScreenshotManager.GetShortTypeName<MobileScreenshotManager>()).With(manager);
        return root.Holding(manager.screenshotAutoShow = Preview(), manager.scrollViewCanvas = Album(manager));
    }

    private static MobileScreenshotAutoShow Preview()
    {
        var preview = new MobileScreenshotAutoShow { showElement = Page().Stretched(), bgMask = Ui.Scrim() };
        preview.bgMask.Alpha = 0.86f;
        preview.animationRoot = Ui.Layer("Print",
            Ui.Image(Shapes.SoftShadow(8), Colour.Black.WithAlpha(0.5f)).Stretched(-12),
            Ui.Image(Shapes.Rounded(8)).Stretched(-12),
            preview.showElement);

        // A share of the window, so that the print has the shape of the shot.
        var place = Ui.Layer("Place", preview.animationRoot);
        (place.UiRect.AnchorMin, place.UiRect.AnchorMax) = (new Vector2(0.15f, 0.22f), new Vector2(0.85f, 0.92f));

        var buttons = Ui.Row(
            Ui.Button("Discard", preview.DiscardCurrentScreenshot, Icons.Trash, Tone.Quiet).Keys(Key.Delete),
            Ui.PrimaryButton("Save", preview.SaveCurrentScreenshot, Icons.Check).Keys(Key.Escape)).At(Align.Bottom, 0, 44);
        preview.buttons = [buttons.Owner];

        return Ui.Canvas("Preview", CanvasOrder.Message, preview.bgMask, place, buttons,
                preview.animationSaveInitPosition = Ui.Box("Hover", 0, 0),
                preview.animationSavePosition = Ui.Box("Corner", 0, 0).Inset(Align.TopLeft),
                preview.animationHidePosition = Ui.Box("Below", 0, 0).At(Align.Bottom, 0, -520))
            .With(preview.canvasGroup = new UiGroup()).Hidden().Add(preview);
    }

    private static MobileScreenshotScrollView Album(MobileScreenshotManager manager)
    {
        var album = new MobileScreenshotScrollView
        {
            templateElement = Page().Sized(PageWidth, PageHeight),
            preLoadDataLimit = 5,
            elementEmptyColor = Theme.Well,
            rotationSpeed = -240,
            loadingFlag = Ui.Icon(Icons.Retry, 64, Theme.SoftText).Named("Spinner").Scaled(0).Owner,
            emptyListTip = Ui.Column(
                Ui.Icon(Icons.Photo, 96, Theme.SoftText),
                Ui.Heading("No photos yet"),
                Ui.Caption("Take one with the camera button.")).Owner,
        };
        album.templateElement.scrollView = album;
        album.leftButton = Arrow("Newer", Icons.ChevronLeft, Align.Left, Key.Left).OnClick(album.PageStep, -1);
        album.rightButton = Arrow("Older", Icons.ChevronRight, Align.Right, Key.Right).OnClick(album.PageStep, 1);

        var heading = Ui.Row(
            Ui.Icon(Icons.Picture, 36, Theme.Yellow), Ui.Heading("Photos"), Ui.Spacer(),
            Ui.Heading("").Named("Counter").Tinted(Theme.SoftText).Out(out album.pageIndexText), Ui.Gap(Theme.Gap)).Wide();
        var panel = Ui.Panel(PageWidth + 2 * (Theme.Margin + Theme.SmallGap),
            heading, Pages(album), album.leftButton, album.rightButton, Ui.CloseButton(manager.Hide));
        return Ui.Canvas("PhotoAlbum", CanvasOrder.Message, Ui.Scrim(), panel).Hidden().Add(album);
    }

    private static SceneObject Pages(MobileScreenshotScrollView album)
    {
        var drags = new MobileScreenshotScrollRect();
        drags.onBeginDragEvent.Bind(album.OnBeginDrag);
        drags.onEndDragEvent.Bind(album.OnEndDrag);

        album.pageRoot = Ui.Box("Row", 0, 0, album.templateElement);
        var scroll = new UiScrollView { Vertical = false, Limit = ScrollLimit.Free, Inertia = false, WheelStep = 0 };
        scroll.Content = album.pageRoot.UiRect;
        return album.showPosition = Ui.Box("Pages", PageWidth, PageHeight, album.pageRoot, album.loadingFlag, album.emptyListTip)
            .With(new UiImage { Colour = Theme.Well })
            .With(new UiMask())
            .With(scroll)
            .With(drags);
    }

    private static UiButton Arrow(string name, Sprite icon, Align side, Key key) =>
        Ui.IconButton(name, icon).At(side, side == Align.Left ? -80 : 80).Floating().Keys(key);

    private static MobileScreenshotElement Page()
    {
        var image = Ui.Image(null).Named("Page").Set(page => page.KeepsAspect = true);
        return image.Owner.Add(new MobileScreenshotElement { image = image });
    }
}
