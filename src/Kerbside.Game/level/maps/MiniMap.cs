/*
 * Draws the city's markers each frame and switches the map between a small shape and a big one
 * that can be dragged. OpenBigMap and CloseBigMap set isOpen, followPlayer and
 * isAngleFollowPlayer, and Reshape tweens the scale; FreashPoints reads them all on the next
 * frame, so a switch needs no redraw of its own. It first moves and turns the map by the player's
 * marker, then places the markers to be shown. While inTweening is set, both switches return
 * without doing anything.
 */
namespace Kerbside.Game.Level;

/// <summary>The small map that follows the bus, and the big one that a tap opens it into.</summary>
public sealed class MiniMap : CityMapView, IPressHandler
{
    public static MiniMap? single;

    /// <summary>The top, bottom, left and right edge within which markers stay while the map is not round.</summary>
    public SceneObject[] limits = [];

    /// <summary>Turned so that the bus's heading points up.</summary>
    public UiRect center = null!;

    public float closeMapScale = 0.5f;
    public float openMapScale = 1;
    public Vector2 openMapSize = new(600, 350);
    public Vector2 openMapAnchorPosition = new(400, -240);
    public bool followPlayer;
    public bool isAngleFollowPlayer;
    /// <summary>
    /// When false, opening turns the map north up, and closing restores the earlier
    /// isAngleFollowPlayer.
    /// </summary>
    public bool isBigMapFollowPlayerAngle = true;
    public float tweenDuration = 0.5f;
    public bool inTweening;

    /// <summary>The big map stops the game.</summary>
    public bool setTimeScale;

    public UiButton closeButton = null!;
    public UiButton? openButton;

    /// <summary>Shown with the big map.</summary>
    public SceneObject[] closeFlags = [];

    /// <summary>Shown with the small map.</summary>
    public SceneObject[] openFlags = [];

    /// <summary>
    /// Changes as a switch begins, not when its animation ends.
    /// </summary>
    public bool isOpen;

    private Vector2 closeMapSize;
    private Vector2 closeMapAnchorPosition;
    private bool oldAngleFollowPlayer;

    public void OnPress(PointerEvent pointer)
    {
        if (!isOpen) OpenBigMap();
    }

    public void OnClose() => CloseBigMap();

    public void OpenBigMap()
    {
        if (inTweening) return;

        isOpen = drager.Enabled = true;
        oldAngleFollowPlayer = isAngleFollowPlayer;
        // The map keeps following the bus while it grows; following stops only at the end, since
        // Follow would otherwise overwrite a drag in each frame.
        Reshape(openMapScale, openMapSize, openMapAnchorPosition).OnComplete(() =>
        {
            followPlayer = false;
            if (setTimeScale) TimeManager.scale = 0;
        });

        if (!isBigMapFollowPlayerAngle)
        {
            isAngleFollowPlayer = false;
            Turn(0);
        }

        if (setTimeScale) TimeManager.scale = 0;
        ToggleMapState(true);
    }

    public void CloseBigMap()
    {
        if (inTweening) return;

        isOpen = drager.Enabled = false;
        isAngleFollowPlayer = oldAngleFollowPlayer;
        Reshape(closeMapScale, closeMapSize, closeMapAnchorPosition).OnComplete(() => ToggleOpenFlag(true));

        var player = points.Find(point => point.type == MiniPointType.Player);
        // Follow turns center by the inverse of the marker's rotation, which is minus the heading,
        // so the angle here is the plain heading: 90 for a bus that faces 90. Without a player
        // point the map goes back to north up.
        Turn(isAngleFollowPlayer && player is not null ? player.Owner.Forward.Heading : 0);

        followPlayer = true;
        TimeManager.scale = 1;
        ToggleCloseFlag(false);
    }

    public void ToggleMapState(bool big)
    {
        ToggleCloseFlag(big);
        ToggleOpenFlag(!big);
    }

    public void ToggleCloseFlag(bool shown) => Toggle(closeButton, closeFlags, shown);

    public void ToggleOpenFlag(bool shown) => Toggle(openButton, openFlags, shown);

    protected override void OnCreate()
    {
        single = this;
        drager.Enabled = false;
        closeButton.Clicked.Listen(OnClose);
        closeButton.Owner.Active = false;
        (closeMapSize, closeMapAnchorPosition, scale) = (UiRect.SizeDelta, UiRect.AnchoredPosition, closeMapScale);
    }

    protected override void OnStart()
    {
        map.SizeDelta = mapImageRoot.Size * openMapScale;
        ToggleMapState(false);
    }

    protected override void OnFrame() => FreashPoints();

    protected override void OnDestroy()
    {
        // Another map may have taken the field since, and must keep it.
        if (single == this) single = null;
    }

    /// <summary>
    /// Hidden with the HUD while it is big, as when doors open at that moment, it must not leave the game stopped.
    /// </summary>
    protected override void OnDisable()
    {
        if (!isOpen) return;

        Tween.StopAllOf(this);
        Tween.StopAllOf(UiRect);
        // CloseBigMap returns at once while this is set, which would leave the time scale at 0.
        inTweening = false;
        CloseBigMap();
    }

    private static void Toggle(UiButton? button, SceneObject[] flags, bool shown)
    {
        button.IfExists()?.Owner.Active = shown;
        foreach (var flag in flags) flag.Active = shown;
    }

    private Tween Reshape(float newScale, Vector2 size, Vector2 position)
    {
        inTweening = true;
        // Ends a turn still running from the last switch. Callers must therefore call Turn after
        // Reshape, or their own turn would be stopped here.
        Tween.StopAllOf(center.Owner);
        map.AnchoredPosition = center.AnchoredPosition = Vector2.Zero;

        // On the real clock, because the big map may hold the game's time at 0.
        Tween.Between(this, scale, newScale, tweenDuration, value => scale = value).On(Clock.Real);
        UiRect.TweenSizeDelta(size, tweenDuration).On(Clock.Real);
        return UiRect.TweenAnchored(position, tweenDuration).On(Clock.Real).OnComplete(() => inTweening = false);
    }

    private void Turn(float degrees) => center.Owner.TweenLocalEuler(new Vector3(0, 0, degrees), tweenDuration).On(Clock.Real);

    private void FreashPoints()
    {
        mapImageRoot.Owner.LocalScale = new Vector3(scale);
        FreshRange();

        // The map moves first, so that the markers are held inside its edge as it stands in this frame.
        foreach (var point in points)
        {
            // AddPoint makes the image before it lists the point, so a listed point has one.
            if (point.type == MiniPointType.Player) Follow(point.inMiniMapUI!.Owner, point.Owner);
        }

        foreach (var point in points)
        {
            var marker = point.inMiniMapUI!.Owner;
            var shown = point.type == MiniPointType.Player || point.isCurrentMissionPoint;
            // Hidden by zero scale, so the object stays active and only its placing is skipped.
            marker.LocalScale = shown ? Vector3.One : Vector3.Zero;
            if (!shown) continue;

            PlaceMarker(marker, point.Owner);
            if (point.alwaysShow) marker.Position = KeepInside(marker.Position);
        }
    }

    private void Follow(SceneObject marker, SceneObject bus)
    {
        PlaceMarker(marker, bus);
        // Moving the map by the opposite of the marker's place brings the bus to the middle: at
        // scale 0.5 and no offset, a bus at (100, 40) has its marker at (50, 20) and the map goes
        // to (-50, -20).
        if (followPlayer) map.AnchoredPosition = -marker.LocalPosition.XY;
        if (isAngleFollowPlayer && (!isOpen || isBigMapFollowPlayerAngle)) center.Owner.LocalRotation = Quaternion.Conjugate(marker.LocalRotation);
    }

    private Vector3 KeepInside(Vector3 pixel)
    {
        // On the round map the direction is kept and only the distance is cut: with a range of 80,
        // a marker 200 to the right waits 80 to the right. The big map uses the four limits even
        // with useRange.
        if (!isOpen && useRange) return center.Owner.Position + (pixel - center.Owner.Position).ClampLength(range);

        return pixel with
        {
            X = Scalar.Clamp(pixel.X, limits[2].Position.X, limits[3].Position.X),
            Y = Scalar.Clamp(pixel.Y, limits[1].Position.Y, limits[0].Position.Y),
        };
    }
}
