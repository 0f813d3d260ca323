namespace Kerbside.Game.Ui;

/// <summary>
/// Sends a copy of a reward's text up, across to its anchor and out, on real time. Several may be in the air.
/// </summary>
public class GetRewardAnim : Component
{
    private const float FadeShareWithoutGroup = 0.1f;

    public FinalPosition.PositionType positionType;

    /// <summary>The template that each animation copies.</summary>
    public SceneObject? targetText;

    public float animTime = 2;
    public float moveUpDistance = 40;
    public float moveUpTimePecent = 0.5f;
    public float disappearTimepesent = 0.1f;

    /// <summary>The ease of the flight.</summary>
    public Ease loopType = Ease.OutExpo;

    /// <summary>Flies to the anchor; otherwise it fades where the rise ends.</summary>
    public bool playAnim2 = true;

    public void PlayAnim()
    {
        if (!targetText.Exists()) return;

        var copy = targetText.Instantiate(targetText.Parent);
        copy.Active = true;
        copy.LocalScale = Vector3.One;
        copy.TweenHeight(copy.Position.Y + moveUpDistance, animTime * moveUpTimePecent).On(Clock.Real).OnComplete(() => Anim2(copy));
    }

    public void Anim2(SceneObject _targetObj)
    {
        if (!playAnim2 || FinalPosition.GetFinalPosition(positionType) is not { } anchor)
        {
            Anim3(_targetObj);
            return;
        }

        _targetObj.SetParent(anchor.Owner);
        _targetObj.TweenPosition(anchor.Owner.Position, animTime * (1 - moveUpTimePecent - disappearTimepesent))
            .Eased(loopType).On(Clock.Real).OnComplete(() => Anim3(_targetObj));
    }

    public void Anim3(SceneObject _targetObj)
    {
        var share = _targetObj.Get<UiGroup>().Exists() ? disappearTimepesent : FadeShareWithoutGroup;
        _targetObj.GetOrAdd<UiGroup>().TweenAlpha(0, animTime * share).On(Clock.Real).OnComplete(_targetObj.Destroy);
    }
}
