/*
 * Lays out a banner card by type, edge and screen orientation. Load gets the banner through
 * Display and passes on the type and position, which are kept so that FreshLayout can be run again
 * without them. The orientation is read only while FreshLayout runs, so a turned screen needs
 * another call.
 */
namespace Kerbside.Game.CrossMarketing;

/// <summary>The house banner, centred on the top or the bottom edge.</summary>
public sealed class KestraBanner : KestraItem
{
    public KestraBannerType nowType;
    public KestraBannerPosition nowPosition;
    public List<KestraBannerSizePreset> bannerSizeLandscapePreset = [];
    public List<KestraBannerSizePreset> bannerSizePortraitPreset = [];

    /// <summary>
    /// Display may give null, and then there is nothing to lay out.
    /// </summary>
    public static void Load(ref KestraBanner? item, KestraBannerType type, KestraBannerPosition position) =>
        Display(ref item)?.SetToTargetLayout(type, position);

    public void SetToTargetLayout(KestraBannerType type, KestraBannerPosition position)
    {
        (nowType, nowPosition) = (type, position);
        FreshLayout();
    }

    public void FreshLayout()
    {
        var presets = KestraOrientationManager.IsLandscape ? bannerSizeLandscapePreset : bannerSizePortraitPreset;
        KestraDebug.Log($"Type {nowType}, Position {nowPosition}");
        // The first preset of the type wins. With none, the card keeps its former size and place.
        if (presets.Find(preset => preset.type == nowType) is not { } chosen)
        {
            KestraDebug.Log("Not Such Type Banner:" + nowType);
            return;
        }

        // The width is a share of the canvas's, so a banner that is not under a canvas yet is left
        // as it is.
        if (!detailItem.Exists() || Owner.GetInParents<UiCanvas>() is not { } canvas) return;

        var (rect, size) = (detailItem.Owner.UiRect, chosen.GetBannerSize(canvas.ReferenceSize.X));
        var isAtTop = nowPosition == KestraBannerPosition.Top;
        KestraDebug.Log($"{Owner.Name} -> banner size :{size}");
        rect.Pivot = new Vector2(0.5f);
        // Both anchors sit on one point, so SizeDelta is the full size, and with a centred pivot
        // half the height brings the banner flush with the edge: 100 high at the top gives y =
        // -50.
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, isAtTop ? 1 : 0);
        (rect.SizeDelta, rect.AnchoredPosition) = (size, new Vector2(0, isAtTop ? -size.Y / 2 : size.Y / 2));
    }

    protected override bool IsKestraInfoReady() => Manager.IsKestraBannerReady();

    protected override KestraResponseGameInfoAndResource? GetKestraInfo(KestraResponseGameInfoAndResource? cullItem) =>
        Manager.GetKestraBannerInfo(cullItem);

    public sealed class KestraBannerSizePreset
    {
        public KestraBannerType type = KestraBannerType.Banner;

        /// <summary>The banner's share of the canvas's reference width.</summary>
        public float lengthRation = 0.6f;

        public float heightPreset = 100;

        /// <summary>
        /// The width loses its fraction before the share is taken: 1080.5 at 0.6 gives about 648.
        /// </summary>
        public Vector2 GetBannerSize(float canvasWidth) => new(lengthRation * (int)canvasWidth, heightPreset);
    }
}
