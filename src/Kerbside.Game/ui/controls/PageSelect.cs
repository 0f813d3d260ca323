namespace Kerbside.Game.Ui;

/// <summary>The base of controls that show one of several pages.</summary>
public class PageSelect : Component
{
    public int nowPage;
    public int maxPage = 5;
}
