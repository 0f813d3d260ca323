namespace Kerbside.Game.Ui;

/// <summary>The buttons of the help screen.</summary>
public sealed class HelpCtrl : Component
{
    public const string PlayScene = "LevelSelect";

    public void OnBack() => ChangeScene.StartChange("Cover");

    public void OnPlay() => ChangeScene.StartChange(PlayScene);

    // A scene's objects are created one after another, so at the first enabling the tweens may be still to come.
    protected override void OnEnable() => CallAfter(0, () => UITween.ShowTween("Help"), Clock.Real);
}
