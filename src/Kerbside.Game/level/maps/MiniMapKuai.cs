namespace Kerbside.Game.Level;

/// <summary>A fixed block on the minimap, such as a building's outline, shown while enabled.</summary>
public sealed class MiniMapKuai : Component
{
    public float size = 130;
    public Colour uiColor = Colour.White;
    public Sprite? mapSprite;

    /// <summary>The image, made by the map.</summary>
    public UiImage? inMiniMapUI { get; internal set; }

    protected override void OnEnable() => Appear();

    protected override void OnStart() => Appear();

    protected override void OnDisable()
    {
        inMiniMapUI.IfExists()?.Owner.Destroy();
        inMiniMapUI = null;
    }

    private void Appear()
    {
        if (!inMiniMapUI.Exists()) MiniMap.single.IfExists()?.AddMapKuai(this);
    }
}
