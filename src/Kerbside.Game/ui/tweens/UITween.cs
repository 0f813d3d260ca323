namespace Kerbside.Game.Ui;

/// <summary>A named show and hide motion.</summary>
public sealed class UITween : Component
{
    public bool isShow;
    public bool isHide;

    public static void ShowTween(string tweenId) { }

    public static void HideTween(string tweenId) { }

    public static void SetTweenShow(string tweenId) { }

    public static void SetTweenHide(string tweenId) { }

    public void Show() { }

    public void Hide() { }

    public void SetShow() { }

    public void SetHide() { }
}
