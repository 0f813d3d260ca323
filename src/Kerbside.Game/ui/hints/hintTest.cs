namespace Kerbside.Game.Ui;

/// <summary>Exercises the hint overlay in a developer scene.</summary>
public sealed class hintTest : Component
{
    public void ClickButton() => HintInfoManage.ShowHint("点击按钮!");

    // Static, since the console keeps its commands for the whole run.
    public static void Test1() => Log.Info("测试命令成功");

    public static void AddMoney(int amount) => HintInfoManage.ShowHint("获得金钱" + amount);

    public void ShowHint1() => HintInfoManage.ShowHint("第一句话特别特别特别特别特别特别特别特别特别长");

    public void ShowHint2() => HintInfoManage.ShowHint("第2句话", Colour.Red);

    public void ShowHint3() => HintInfoManage.ShowHint("第3句话", Colour.Green, 10);

    public void ShowHint4() => HintInfoManage.ShowHint("第4句话");

    public void ShowHint5() => HintInfoManage.ShowHint("黑屏结束!");

    protected override void OnStart()
    {
        CallAfter(1, ShowHint1);
        CallAfter(3, ShowHint2);
        CallAfter(5, ShowHint3);
        CallAfter(8, ShowHint4);
        QZCameraTween.PlayTween("test");
    }
}
