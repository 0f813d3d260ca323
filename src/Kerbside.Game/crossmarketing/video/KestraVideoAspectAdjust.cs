namespace Kerbside.Game.CrossMarketing;

/// <summary>Sizes the image that shows a video or a picture to an area.</summary>
public sealed class KestraVideoAspectAdjust : Component
{
    public AspectAdjustType adjustType;

    /// <summary>Null is this object's own rectangle.</summary>
    public UiRect? limitAreaRect;

    public VideoPlayer? videoPlayer;
    public UiRawImage? videoImage;
    public UiImage? spriteImage;

    /// <summary>Of the last frame that had a source.</summary>
    private Vector2 videoSourceSize = new(100);

    public enum AspectAdjustType
    {
        /// <summary>Takes the area's shape.</summary>
        NoScaling,
        FitVertically,
        FitHorizontally,
        FitInside,
        FitOutside,
        FitBetweenInsideAndOutSide,
    }

    public UiRect? adjustTargetRect => videoImage.IfExists()?.UiRect ?? spriteImage.IfExists()?.UiRect;

    public Texture? sourceTexture =>
        videoPlayer.Exists() ? videoPlayer.Texture
        : videoImage.Exists() ? videoImage.Texture
        : spriteImage.IfExists()?.Sprite?.Texture;

    public void FreshImageSize()
    {
        videoSourceSize = sourceTexture?.Size ?? videoSourceSize;

        // All in float: in double, 1920 * (96f / 1920) comes out just over 96 and is rounded up.
        var scale = (limitAreaRect.IfExists() ?? Owner.UiRect).Size / videoSourceSize;
        var size = videoSourceSize * adjustType switch
        {
            AspectAdjustType.NoScaling => scale,
            AspectAdjustType.FitVertically => new Vector2(scale.Y),
            AspectAdjustType.FitHorizontally => new Vector2(scale.X),
            AspectAdjustType.FitInside => new Vector2(Math.Min(scale.X, scale.Y)),
            AspectAdjustType.FitOutside => new Vector2(Math.Max(scale.X, scale.Y)),
            _ => new Vector2((scale.X + scale.Y) / 2),
        };
        adjustTargetRect?.Size = new Vector2(MathF.Ceiling(size.X), MathF.Ceiling(size.Y));
    }

    /// <summary>Late, so that a picture which arrived in this frame is never seen at the last one's size.</summary>
    protected override void OnLateFrame() => FreshImageSize();
}
