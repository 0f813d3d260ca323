/*
 * Sets the start value on the owner first, because the tween is given only its end.
 */
namespace Kerbside.Game.Ui;

/// <summary>A pulse.</summary>
public sealed class ScaleAnimation : PropertyAnimation<UiRect, Vector3>
{
    protected override Tween Begin()
    {
        item!.Owner.LocalScale = startValue;
        return item.Owner.TweenScale(endValue, duration);
    }
}
