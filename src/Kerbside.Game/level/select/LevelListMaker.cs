namespace Kerbside.Game.Level;

/// <summary>
/// Clones a template into pages of rows and columns. It makes one list only, as it destroys its templates.
/// </summary>
public sealed class LevelListMaker : Component
{
    public SceneObject copyLevel = null!;
    public SceneObject? pagebg;
    public int tileX = 5;
    public int tileY = 2;
    public float tileXDistance = 10;
    public float tileYDistance = 10;
    public float pageDistance = 1280;
    public int makeNumber = 30;

    /// <summary>The place of the first item; taken from the template.</summary>
    public Vector2 positionOffset;

    /// <summary>The pages follow each other vertically.</summary>
    public bool useYDir;

    public bool autoMaker;

    /// <summary>Lays the items out in every frame.</summary>
    public bool freashPosition;

    public List<SceneObject> list = [];

    public int GetPageCountPer() => tileX * tileY;

    /// <summary>Levels count from 1, and pages from 0.</summary>
    public int GetLevelPage(int level) => GetPageCountPer() == 0 ? 0 : (level - 1) / GetPageCountPer();

    /// <summary>Makes at least one item.</summary>
    public List<SceneObject> MakeList(int count)
    {
        list.Clear();
        for (var i = 0; i < Math.Max(count, 1); i++) list.Add(Clone(copyLevel, i));
        if (pagebg.Exists() && count > 1)
        {
            for (var page = 0; page <= GetLevelPage(count); page++) AddPage(pagebg, page);
        }

        FreashPosition();
        copyLevel.Destroy();
        pagebg.IfExists()?.Destroy();
        return list;
    }

    public void FreashPosition()
    {
        for (var i = 0; i < list.Count && GetPageCountPer() > 0; i++)
        {
            var onPage = new Vector2(i % tileX * tileXDistance, i / tileX % tileY * tileYDistance);
            list[i].UiRect.AnchoredPosition = positionOffset + PlaceOf(i / GetPageCountPer()) + onPage;
        }
    }

    protected override void OnCreate()
    {
        if (autoMaker) MakeList(makeNumber);
        positionOffset = copyLevel.UiRect.AnchoredPosition;
    }

    protected override void OnFrame()
    {
        if (freashPosition) FreashPosition();
    }

    private static SceneObject Clone(SceneObject template, int index)
    {
        var clone = template.Instantiate(template.Parent);
        (clone.Name, clone.LocalScale) = ($"{template.Name}_{index}", template.LocalScale);
        return clone;
    }

    private void AddPage(SceneObject template, int page)
    {
        var background = Clone(template, page);
        background.UiRect.AnchoredPosition = PlaceOf(page);
        background.MoveToFirstSibling();
    }

    private Vector2 PlaceOf(int page) => (useYDir ? Vector2.UnitY : Vector2.UnitX) * (page * pageDistance);
}
