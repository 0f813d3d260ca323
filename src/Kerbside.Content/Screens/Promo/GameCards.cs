/*
 * Builds the cards that promote other games: a tile, a banner strip, an offer line and a
 * full-screen poster. Each builder makes an empty card first, and the private helpers create
 * widgets and store them in that card's fields and lists, through which it can reach them later.
 * Finish then puts the content on a clickable plate and adds the card to it. Frame, VideoSurface
 * and Outside take no card, so other screens can use the same pictures, videos and text rules.
 */
using Card = Kerbside.Game.CrossMarketing.KestraDetailFillItem;

namespace Kerbside.Content.Screens;

/// <summary>The looks of a card for one of our other games. The whole of a card is a button to the store.</summary>
internal static class GameCards
{
    public const float TileWidth = 376;
    public const float TileHeight = 290;

    /// <summary>
    /// One clear sprite serves as the first image and the placeholder of each picture, so the games
    /// icon behind it shows until a real picture is set.
    /// </summary>
    private static readonly Sprite Waiting = Sprite.FromTexture(Texture.Clear);

    /// <summary>The cover, moving if there is a clip, over a line with the icon, name and rating.</summary>
    public static Card Tile(float width = TileWidth, float height = TileHeight, bool video = true)
    {
        // The art's bottom inset and the height of the summary are the same number, so the two
        // meet without overlapping. At the default size the art gets 376 - 16 = 360 by 290 - 8 -
        // 80 = 202.
        const float line = 80;
        var card = new Card();
        // A tile narrower than the default gets a button of 72 instead of 104, which leaves the
        // name more room.
        return Finish(card, width, height,
            Art(card, KestraResourceType.InterstitialHouseAd, video).Stretched(new Edges(8, 8, 8, line)),
            Summary(card, 60, width < TileWidth ? 72 : 104).Along(Align.Bottom, line));
    }

    /// <summary>The line alone, for a banner.</summary>
    public static Card Strip(float width, float height)
    {
        var card = new Card();
        // The icon is 14 lower than the strip: a height of 60 gives an icon of 46.
        return Finish(card, width, height, Summary(card, height - 14, 120).Stretched());
    }

    /// <summary>A line of the offer wall, with what it pays.</summary>
    public static Card Offer(float width)
    {
        var card = new Card();
        var words = Ui.Column(Name(card).FontSize(24).Height(32), Outside(Ui.Caption("")).Height(26)
            .Out(out card.offerWallDescription)).Spaced(0);
        // The lambda ignores the widget it is given and only stores the amount's text in the card.
        var reward = Ui.Amount(Icons.Coin, out var coins).Set(_ => card.offerWallReward = coins.Tinted(Theme.Yellow));
        return Finish(card, width, 92, Ui.Row(Icon(card, 70), words.Flex(), reward, Buttons(card, 104, 50)).Padded(12, 0)
            .Stretched());
    }

    /// <summary>The picture fills the screen, with the line on a plate over it.</summary>
    public static Card Poster()
    {
        var card = new Card();
        // The size of 0 by 0 doesn't matter, because the finished card is stretched over its
        // parent. The art comes first so that the plate with the summary lies over it, and it has
        // no rounded corners because it reaches the edges of the screen.
        return Finish(card, 0, 0,
            Art(card, KestraResourceType.FullScreenHouseAd, video: false, radius: 0).Stretched(),
            Summary(card, 76, 150).On(Theme.Glass, 20).Sized(600, 104).At(Align.Bottom, 0, Theme.Margin)).Stretched();
    }

    /// <summary>A picture that covers its frame, and over it the video once that has frames.</summary>
    public static SceneObject Frame(KestraResourceType type, List<Card.ImageInfo> pictures, List<Card.VideoInfo>? videos,
        float radius)
    {
        var picture = Ui.Image(Waiting).Named("Picture");
        // The caller's list gets the picture together with its type, which tells a card's icon
        // from its cover.
        pictures.Add(new Card.ImageInfo { resourceType = type, image = picture, placeholder = Waiting });
        // The layers run from back to front: the dark well, the games icon, then the picture that
        // hides both once it is no longer clear. The mask rounds the corners and also cuts off
        // what FitOutside lets stick out of the frame.
        var frame = Ui.Layer("Art", Ui.Image(null, Theme.Well).Stretched(), Ui.Icon(Icons.Games, 40, Theme.SoftText), picture)
            .With(new UiMask { CornerRadius = radius })
            .With(new KestraVideoAspectAdjust
            {
                adjustType = KestraVideoAspectAdjust.AspectAdjustType.FitOutside,
                spriteImage = picture,
            });
        // Without a list for videos no player is made, and the frame stays a still picture.
        if (videos is null) return frame;

        // The entry is a ShortVideo whatever type the picture has. Its surface joins the frame
        // after the picture and so lies over it, and the event passes the path of the file to it.
        var entry = new Card.VideoInfo { resourceType = KestraResourceType.ShortVideo };
        entry.stateChangeEvent.Bind(VideoSurface().In(frame).SetVideoFilePath);
        videos.Add(entry);
        return frame;
    }

    /// <summary>
    /// Clear until it has a frame, so that what lies behind it shows on a machine that cannot play videos.
    /// </summary>
    public static KestraVideoPlayer VideoSurface(
        KestraVideoAspectAdjust.AspectAdjustType fit = KestraVideoAspectAdjust.AspectAdjustType.FitOutside)
    {
        // The image and the player are made first because the parts below must share them: the
        // states, the aspect adjuster and the video control all work on this one pair.
        var (image, player) = (Ui.Picture(Texture.Clear, 100, 100), new VideoPlayer());
        var looks = new KestraVideoPlayerStates { availableItems = [image.Owner] };
        return Ui.Layer("Video", image).With(player).With(looks)
            .With(new KestraVideoAspectAdjust { adjustType = fit, videoPlayer = player, videoImage = image })
            .Add(new KestraVideoPlayer
            {
                videoCtrl = player,
                videoRawImage = image,
                empty_VideoTexture = Texture.Clear,
                playerState = [looks],
                mute = true,
            });
    }

    /// <summary>For the server's words, in which nothing is a tag.</summary>
    public static UiText Outside(UiText text) => text.Aligned(Align.Left).Wide().Set(words => words.ReadsTags = false);

    /// <summary>
    /// Passes the card's own lists to Frame; turning video off becomes a null list there.
    /// </summary>
    private static SceneObject Art(Card card, KestraResourceType type, bool video, float radius = 10) =>
        Frame(type, card.imageInfos, video ? card.videoInfos : null, radius);

    /// <summary>
    /// The corners grow with the icon: a size of 70 gives a radius of 15.4.
    /// </summary>
    private static SceneObject Icon(Card card, float size) =>
        Ui.Box("Icon", size, size, Art(card, KestraResourceType.Icon, video: false, radius: size * 0.22f));

    private static UiText Name(Card card) => Outside(Ui.Heading("")).Named("Name").Out(out card.gameName);

    private static UiRow Summary(Card card, float iconSize, float buttonWidth)
    {
        // An icon of 60 gives a scale of 1. The banner's 46 would give 0.77 and is raised to 0.85
        // to keep the text readable, the poster's 76 gives 1.27, and anything above 78 stops at
        // 1.3.
        var scale = Math.Clamp(iconSize / 60, 0.85f, 1.3f);
        var rating = Ui.Row(Stars(card, 18 * scale), Ui.Caption("").FontSize(15 * scale).Out(out card.rating_Count)).Spaced(5)
            .Aligned(Align.Left);
        return Ui.Row(
            Icon(card, iconSize),
            Ui.Column(Name(card).FontSize(20 * scale).Height(28 * scale), rating.Wide()).Spaced(0).Flex(),
            Buttons(card, buttonWidth, 46 * scale)).Spaced(10).Padded(10 * scale, 0);
    }

    private static UiImage Stars(Card card, float size)
    {
        // The full stars lie over the empty ones and fill from the left, so a partial fill can
        // show a fraction of a star.
        card.rating_value = Ui.Image(FiveStars.Full).Stretched().Set(image => image.Fill = FillMode.LeftToRight);
        // Five times as wide as high, like the 120 by 24 sprites, so the stars keep their shape.
        return Ui.Image(FiveStars.Empty).Named("Stars").Sized(5 * size, size).Holding(card.rating_value);
    }

    private static SceneObject Buttons(Card card, float width, float height)
    {
        // Both buttons take the same place in one box, and the paid one starts hidden. Each goes
        // into its own list, so that the card can switch between them.
        var free = Ui.BlankButton("Get", width, height, null, Tone.Go, Ui.Heading("Get").FontSize(height * 0.46f).Stretched());
        // Centring must follow Outside, which aligns the text to the left.
        card.price = Outside(Ui.Heading("")).FontSize(height * 0.42f).Aligned(Align.Centre).Stretched(2);
        var paid = Ui.BlankButton("Buy", width, height, null, Tone.Normal, card.price).Hidden();
        card.freeDownLoadButtons.Add(LeadsToStore(free, card).Owner);
        card.payforDownLoadButtons.Add(LeadsToStore(paid, card).Owner);
        return Ui.Box("Buttons", width, height, free, paid);
    }

    /// <summary>
    /// The plate and both buttons share these three handlers, so a press on the button does the
    /// same as one elsewhere on the card.
    /// </summary>
    private static UiButton LeadsToStore(UiButton button, Card card) =>
        button.OnClick(card.SendClickKestraEvent).OnClick(card.OpenKestraItem).OnClick(card.InvokeClickEvent);

    /// <summary>
    /// Each builder ends here, with the card's widgets already in place. It returns the card and
    /// not its object, because callers need it as a detail item or a list template.
    /// </summary>
    private static Card Finish(Card card, float width, float height, params Destructible[] content)
    {
        var plate = Ui.Plate(Theme.Card, width, height).Named("Card").With(new UiLayoutItem { Width = width, Height = height });
        LeadsToStore(Ui.Clickable(plate), card);
        // The same checker is held by the card and attached to the plate below; both must refer to
        // one instance.
        card.inScreenChecker = new KestraInScreenChecker { checkPointList = [plate.Owner] };
        return plate.Holding(content).With(card.inScreenChecker).Owner.Add(card);
    }

    private static class FiveStars
    {
        /// <summary>
        /// Drawn once and shared by all cards.
        /// </summary>
        public static readonly Sprite Full = Of(Icons.Star);
        public static readonly Sprite Empty = Of(Icons.EmptyStar);

        private static Sprite Of(Sprite star) => Sprite.Drawn(120, 24, canvas =>
        {
            // Star i starts at 24 * i, so the last one covers 96 to 120 and ends at the sprite's
            // edge.
            for (var i = 0; i < 5; i++) star.DrawInto(canvas, new Rect(24 * i, 0, 24, 24));
        });
    }
}
