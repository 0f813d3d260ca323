namespace Novabit.Widget;

/// <summary>Shows or hides groups of window tweens when its object is clicked, released or pressed.</summary>
public sealed class UITBtnTrigger : Kerbside.Game.Ui.UITBtnTrigger
{
    protected override void Play(string id) => UITween.ToggleToState(id, useShow, ingorePreState: true, withoutTween: false);
}
