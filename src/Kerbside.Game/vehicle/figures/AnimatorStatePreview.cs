/*
 * On creation, takes the animator's clips and fills the state list with their names, cut to what
 * follows the last slash. PlayState and CrossState hand a name straight to the animator.
 */
namespace Kerbside.Game.Vehicle;

/// <summary>Lists an animator's states and tries them out.</summary>
public sealed class AnimatorStatePreview : Component
{
    public Animator targetAnimator = null!;
    public List<string> stateList = [];
    public AnimationClip[] animationClips = [];
    public float crossfadeTime = 0.5f;

    /// <summary>
    /// Without either slash the index is -1, so the cut starts at 0 and keeps everything.
    /// </summary>
    public static string GetFileName(string source) =>
        source[((source.LastIndexOf('/') is >= 0 and var slash ? slash : source.LastIndexOf('\\')) + 1)..];

    public void PlayState(string stateName) => targetAnimator.Play(stateName);

    public void CrossState(string stateName, float transitionDuration) => targetAnimator.CrossFade(stateName, transitionDuration);

    protected override void OnCreate()
    {
        animationClips = targetAnimator.Clips;
        stateList = [.. animationClips.Select(clip => GetFileName(clip.Name))];
    }
}
