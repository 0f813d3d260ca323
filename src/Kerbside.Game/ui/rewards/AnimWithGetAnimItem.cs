/*
 * Chains tweens on real time: Show flies the line to its place while it grows from nothing, and
 * its completion starts Stamp, which shrinks the value text from 100 times its size to normal.
 * Sparkles, callback and completeEvent follow when the stamp has landed.
 */
namespace Kerbside.Game.Ui;

/// <summary>
/// A reward line that swings in, has its value stamped on it with a burst of sparkles, and shrinks away.
/// </summary>
public sealed class AnimWithGetAnimItem : RewardAnimItem
{
    private const float StampScale = 100;
    private const float StampTime = 0.2f;

    public UiText getAnimText = null!;

    public override void FillInfo(string _info)
    {
        base.FillInfo(_info);
        getAnimText.Text = _info;
    }

    /// <summary>
    /// The returned tween covers the flight alone. The callback comes StampTime later, so a caller
    /// who needs the finished line must wait for it and not for the tween.
    /// </summary>
    public override Tween Show(SceneObject _showPosition, float _time, Action? _callBack = null) =>
        Owner.TweenPosition(_showPosition.Position, _time).Eased(Ease.OutBack).On(Clock.Real)
            .OnStart(() =>
            {
                getAnimText.Owner.Active = false;
                getAnimText.Owner.LocalScale = new Vector3(StampScale);
                Owner.LocalScale = Vector3.Zero;
                Owner.TweenScale(1, _time).On(Clock.Real);
            })
            .OnComplete(() => Stamp(_callBack));

    public override Tween Hide(SceneObject _hidePosition, float _time, Action? _callBack = null) =>
        Owner.TweenPosition(_hidePosition.Position, _time).Eased(Ease.Linear).On(Clock.Real)
            .OnStart(() => Owner.TweenScale(0, _time).On(Clock.Real))
            .OnComplete(() => _callBack?.Invoke());

    private void Stamp(Action? callBack)
    {
        var value = getAnimText.Owner;
        value.Active = true;
        value.LocalScale = new Vector3(StampScale);
        value.TweenScale(1, StampTime).Eased(Ease.OutExpo).On(Clock.Real).OnComplete(() =>
        {
            // Without a particle manager the line still completes. The callback runs before
            // completeEvent is raised.
            if (UIParticlesManage.single.IfExists() is { } particles) particles.PlayParticle(value.Position, particles.congratulationParticle, Owner);
            callBack?.Invoke();
            completeEvent.Raise();
        });
    }
}
