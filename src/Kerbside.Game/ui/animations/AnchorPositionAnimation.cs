/*
 * Puts the rect at the start value first, because the tween is given only its end.
 */
namespace Kerbside.Game.Ui;

/// <summary>A slide.</summary>
public sealed class AnchorPositionAnimation : PropertyAnimation<UiRect, Vector3>
{
    protected override Tween Begin()
    {
        item!.AnchoredPosition3D = startValue;
        return item.TweenAnchored(endValue, duration);
    }
}
