/*
 * Wraps the asked-for state into the range of the button list and shows that button alone. The
 * start shows only the button; the light itself is first set by NextState.
 */
namespace Kerbside.Game.Core;

/// <summary>Cycles a light's shadows, showing one button for each state. State 0 has none.</summary>
public sealed class LightShadowState : Component
{
    public Light? targetLight;
    public List<SceneObject> shadowbuttons = [];
    public int currentIndex;

    public void SetState(int index)
    {
        if (shadowbuttons.Count == 0) return;

        currentIndex = Scalar.Wrap(index, shadowbuttons.Count);
        for (var i = 0; i < shadowbuttons.Count; i++) shadowbuttons[i].Active = i == currentIndex;
    }

    public void NextState()
    {
        // With three buttons, state 2 steps to 3, wraps to 0 and turns the shadows off.
        SetState(currentIndex + 1);
        targetLight.IfExists()?.CastsShadows = currentIndex != 0;
    }

    protected override void OnStart() => SetState(currentIndex);
}
