namespace Kerbside.Game.Level;

/// <summary>The level window: a button for each level, in pages, with a dot for each page.</summary>
public sealed class LevelSelect : GameWindowInterface
{
    private const string KeyPrefix = "level";

    public LevelListMaker maker = null!;

    /// <summary>The pager that is set up, and the one that the dots follow; usually the same.</summary>
    public PageSelect pageSelect = null!, Page = null!;

    public UITween WindowAnim = null!;

    /// <summary>The first dot, from which the others are copied.</summary>
    public UiImage pageHintImage = null!;

    /// <summary>From one dot to the next.</summary>
    public float offectx = 10;

    public Sprite pageActivateSprite = null!;
    public Sprite pageNoActivateSprite = null!;
    public List<UiImage> pagelist = [];
    public int nowPageIndex;

    public override void OpenWindow()
    {
        WindowAnim.OnOver.ClearListeners();
        base.OpenWindow();
        WindowAnim.SetShow();
        WindowAnim.Show();
    }

    /// <summary>An open window closes when its hide tween has ended.</summary>
    public override void CloseWindow()
    {
        WindowAnim.OnOver.ClearListeners();
        if (!isActivate)
        {
            base.CloseWindow();
            return;
        }

        WindowAnim.OnOver.Listen(base.CloseWindow);
        WindowAnim.Hide();
    }

    public void Back() => CloseWindow();

    protected override void OnStart()
    {
        var levels = GameDataExtensions.GetDataList<LevelDataRecord>();
        pageSelect.maxPage = maker.GetLevelPage(levels.Count) + 1;
        pageSelect.nowPage = maker.GetLevelPage(Main.Sington.GetUserData().nowlevel);
        foreach (var (item, row) in maker.MakeList(levels.Count).Zip(levels)) Fill(item.Require<LevelIcon>(), row);
        MakeDots();
    }

    protected override void OnFrame()
    {
        if (nowPageIndex == Page.nowPage) return;

        SetDot(pageNoActivateSprite);
        nowPageIndex = Page.nowPage;
        SetDot(pageActivateSprite);
    }

    private static void Fill(LevelIcon icon, LevelDataRecord row)
    {
        (icon.level, icon.starCount) = (int.Parse(row.Key[KeyPrefix.Length..]), row.nowStars);
        icon.nameText?.Text = row.showName;
        if (row.isunlcok) icon.SetUnLock();
        else icon.SetLock();
    }

    private void MakeDots()
    {
        pagelist = [pageHintImage];
        for (var page = 1; page < Page.maxPage; page++)
        {
            var dot = pageHintImage.Instantiate(pageHintImage.Owner.Parent);
            dot.Owner.LocalScale = Vector3.One;
            dot.UiRect.AnchoredPosition = pageHintImage.UiRect.AnchoredPosition + Vector2.UnitX * (offectx * page);
            pagelist.Add(dot);
        }

        SetDot(pageActivateSprite);
    }

    private void SetDot(Sprite look)
    {
        if (pagelist.ElementAtOrDefault(nowPageIndex) is not { } dot) return;

        dot.Sprite = look;
        dot.SetNativeSize();
    }
}
