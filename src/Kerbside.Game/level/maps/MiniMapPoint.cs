namespace Kerbside.Game.Level;

public enum MiniPointType { Player, Other }

/// <summary>Puts its object on the minimap while enabled, and a station or the bus on the route map too.</summary>
public sealed class MiniMapPoint : Component
{
    public MiniPointType type = MiniPointType.Other;
    public Sprite? pointSptite;
    public Colour uiColor = Colour.White;

    /// <summary>Waits at the map's edge while it lies outside.</summary>
    public bool alwaysShow = true;

    public float width = 32;
    public float height = 32;
    public bool isBigStation;

    /// <summary>Only the player and the current target are shown.</summary>
    public bool isCurrentMissionPoint;

    private bool hasInited;

    /// <summary>The marker, made by the map.</summary>
    public UiImage? inMiniMapUI { get; internal set; }

    public void InitMapPoint()
    {
        if (hasInited) return;

        hasInited = true;
        MiniMap.single.IfExists()?.AddPoint(this);
        if (isBigStation || type == MiniPointType.Player) NotificationCenter.DefaultCenter.AddObserver(this, nameof(createMissionMapNode));
    }

    public void createMissionMapNode()
    {
        if (!MapSelectCreater.single.Exists()) return;

        if (isBigStation) MapSelectCreater.single.AddButton(this);
        else if (type == MiniPointType.Player) MapSelectCreater.single.AddPlayerButtonNode(this);
    }

    protected override void OnEnable() => MiniMap.single.IfExists()?.AddPoint(this);

    protected override void OnStart() => InitMapPoint();

    protected override void OnDisable() => MiniMap.single.IfExists()?.RemovePoint(this);
}
