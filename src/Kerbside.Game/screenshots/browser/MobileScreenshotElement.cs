namespace MobileScreenshot;

/// <summary>An image that shows one record: a page of the browser, or the preview's picture.</summary>
public sealed class MobileScreenshotElement : Component
{
    public UiImage image = null!;
    public MobileScreenshotScrollView? scrollView;
    public Colour emptyColor = new(0.5f, 0.5f, 0.5f);

    public ScreenshotData? data { get; private set; }

    public float Width => image.UiRect.Width;

    /// <summary>Along the row of pages.</summary>
    internal float Position
    {
        get => Owner.LocalPosition.X;
        set => Owner.LocalPosition = Owner.LocalPosition with { X = value };
    }

    /// <summary>It covers the middle of the browser.</summary>
    public bool ShowedFlag => scrollView.Exists()
        && MathF.Abs(image.Owner.Position.X - scrollView.showPosition.Position.X) <= image.UiRect.WorldArea.Width / 2;

    public void Load(ScreenshotData? record)
    {
        if (ReferenceEquals(record, data) && image.Sprite == record?.sprite) return;

        data = record;
        ReLoad();
    }

    public void ReLoad()
    {
        image.Sprite = data?.Load();
        image.Colour = image.Sprite is null ? emptyColor : Colour.White;
    }

    public void Clear() => (data, image.Sprite, image.Colour) = (null, null, emptyColor);
}
