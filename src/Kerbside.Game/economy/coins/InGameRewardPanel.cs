/*
 * Chains a slide in, a pause and a slide out for each reward line into one tween sequence, and
 * calls back when the whole sequence completes. The amounts must be in their texts before
 * ShowInfos is called, since it picks the lines then.
 */
namespace Kerbside.Game.Economy;

/// <summary>Shows reward lines one after another, passing over those worth nothing.</summary>
public sealed class InGameRewardPanel : Component
{
    private const float MoveTime = 0.35f;

    public RewardAnimItem[] RewardAnimItem = [];
    public SceneObject startPosition = null!;
    public SceneObject showPosition = null!;
    public SceneObject hidePosition = null!;

    /// <summary>Seconds that each line stays.</summary>
    public float animIntervalTime = 0.5f;

    public void ShowInfos(Action? callBack)
    {
        var sequence = Tween.Sequence();
        // The test is on the text itself, so only an exact "0" is passed over.
        foreach (var item in RewardAnimItem.Where(item => item.valueText.Text != "0"))
        {
            item.Owner.Position = startPosition.Position;
            sequence.Then(item.Show(showPosition, MoveTime)).Pause(animIntervalTime).Then(item.Hide(hidePosition, MoveTime));
        }

        sequence.For(this).OnComplete(() => callBack?.Invoke());
    }

    public void TestShow() => ShowInfos(null);
}
