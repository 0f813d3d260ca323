/*
 * Each pointer handler passes its own event to PlayOn, which plays the listed groups in order, but
 * only if the event is the one chosen in type. A subclass can send the names to another kind of
 * tween by overriding Play alone.
 */
namespace Kerbside.Game.Ui;

/// <summary>Shows or hides groups of <see cref="UITween"/>s when its object is clicked, released or pressed.</summary>
public class UITBtnTrigger : Component, IClickHandler, IPressHandler, IReleaseHandler
{
    public enum UITweenButtonEventType { OnClick, OnUp, OnDown }

    public UITweenButtonEventType type;
    public bool useShow = true;
    public string[] ids = [""];

    void IClickHandler.OnClick(PointerEvent pointer) => PlayOn(UITweenButtonEventType.OnClick);

    void IPressHandler.OnPress(PointerEvent pointer) => PlayOn(UITweenButtonEventType.OnDown);

    void IReleaseHandler.OnRelease(PointerEvent pointer) => PlayOn(UITweenButtonEventType.OnUp);

    protected virtual void Play(string id) => UITween.PlayGroup(id, useShow);

    private void PlayOn(UITweenButtonEventType happened)
    {
        if (happened != type) return;

        foreach (var id in ids) Play(id);
    }
}
