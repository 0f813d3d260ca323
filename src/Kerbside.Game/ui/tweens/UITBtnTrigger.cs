namespace Kerbside.Game.Ui;

/// <summary>Shows or hides groups of <see cref="UITween"/>s when its object is clicked, released or pressed.</summary>
public sealed class UITBtnTrigger : Component, IClickHandler, IPressHandler, IReleaseHandler
{
    public enum UITweenButtonEventType { OnClick, OnUp, OnDown }

    public UITweenButtonEventType type;
    public bool useShow = true;
    public string[] ids = [""];

    void IClickHandler.OnClick(PointerEvent pointer) => PlayOn(UITweenButtonEventType.OnClick);

    void IPressHandler.OnPress(PointerEvent pointer) => PlayOn(UITweenButtonEventType.OnDown);

    void IReleaseHandler.OnRelease(PointerEvent pointer) => PlayOn(UITweenButtonEventType.OnUp);

    private void PlayOn(UITweenButtonEventType happened)
    {
        if (happened != type) return;

        foreach (var id in ids) UITween.PlayGroup(id, useShow);
    }
}
