/*
 * Writes hand, foot, knee and elbow targets into the animator each time OnIkPass runs, from two
 * lists of entries that pair a limb with a marker object. The weight setters only change the
 * entries, so a new weight reaches the figure at the next pass. The markers' meshes are hidden at
 * start and can be shown again with EnableRender.
 */
namespace Kerbside.Game.Vehicle;

/// <summary>Pins a figure's hands and feet to marker objects, and bends its knees and elbows towards others.</summary>
public sealed class AnimatorIKControl : Component, IIkPass
{
    public Animator? animator;
    public List<IKConfigure> iKConfigures = [];
    public List<IKHintConfigure> iKHintConfigures = [];

    public void SetIkControlWeight(float targetHeigh) => iKConfigures.ForEach(goal => goal.weight = targetHeigh);

    public void SetTargetIkControlWeight(IkGoal targetIk, float targetHeigh)
    {
        foreach (var goal in iKConfigures.Where(goal => goal.targetIk == targetIk)) goal.weight = targetHeigh;
    }

    public void SetIkHintControlWeight(float targetHeigh) => iKHintConfigures.ForEach(hint => hint.weight = targetHeigh);

    public void SetTargetIkHintControlWeight(IkHint targetIkHint, float targetHeigh)
    {
        foreach (var hint in iKHintConfigures.Where(hint => hint.targetIkHint == targetIkHint)) hint.weight = targetHeigh;
    }

    public void EnableRender() => ShowMarkers(true);

    public void DisableRender() => ShowMarkers(false);

    public void OnIkPass()
    {
        if (!animator.Exists()) return;

        // Of two entries for the same limb the later one wins, even when inactive, because its
        // weight of 0 overwrites the earlier one.
        foreach (var goal in iKConfigures)
        {
            var limb = animator.LimbOf(goal.targetIk);
            // An inactive entry and a missing marker are treated alike: the weights go to 0, which
            // hands the limb back to the animation.
            var marker = goal.ikActive ? goal.targetTransform.IfExists() : null;
            limb.PositionWeight = limb.RotationWeight = marker is null ? 0 : goal.weight;
            if (marker is not null) (limb.Position, limb.Rotation) = (marker.Position, marker.Rotation);
        }

        // A hint gives only a position to bend towards, so no rotation is set.
        foreach (var hint in iKHintConfigures)
        {
            var limb = animator.LimbOf(hint.targetIkHint);
            var marker = hint.ikActive ? hint.targetTransform.IfExists() : null;
            limb.HintWeight = marker is null ? 0 : hint.weight;
            if (marker is not null) limb.Hint = marker.Position;
        }
    }

    protected override void OnStart() => DisableRender();

    /// <summary>
    /// Only the goals' markers are switched; the hints' markers keep their renderers as they are.
    /// </summary>
    private void ShowMarkers(bool shown) =>
        iKConfigures.ForEach(goal => goal.targetTransform.IfExists()?.Get<MeshRenderer>()?.Enabled = shown);
}

public sealed class IKConfigure
{
    public bool ikActive;
    public IkGoal targetIk;
    public SceneObject? targetTransform;
    public float weight = 1;
}

public sealed class IKHintConfigure
{
    public bool ikActive;
    public IkHint targetIkHint;
    public SceneObject? targetTransform;
    public float weight = 1;
}
