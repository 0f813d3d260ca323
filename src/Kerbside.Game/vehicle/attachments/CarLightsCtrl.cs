/*
 * Sets the lamps each frame from two axes and a key, and starts or stops a repeating beep as
 * reversing begins or ends.
 */
namespace Kerbside.Game.Vehicle;

/// <summary>The older lamps and reversing beep. They follow <see cref="SoftAxes"/>, not the input hub.</summary>
public sealed class CarLightsCtrl : Component
{
    private const float BeepingVelocity = -2; // m/s

    public SceneObject[] rightLight = [];
    public SceneObject[] leftLight = [];
    public SceneObject[] breakLight = [];

    private bool isBackPlaying;

    protected override void OnFrame()
    {
        var (steering, pedals) = (SoftAxes.Value("Horizontal"), SoftAxes.Value("Vertical"));
        Switch(rightLight, steering > 0 && pedals != 0);
        Switch(leftLight, steering < 0 && pedals != 0);
        Switch(breakLight, SoftAxes.IsHeld("Jump"));

        // Both are needed: at a local Z velocity of -3 with pedals at 0 there is no beep, nor at
        // -1 with pedals negative.
        var reverses = pedals < 0 && Owner.DirectionToLocal(Require<Body>().Velocity).Z < BeepingVelocity;
        if (reverses == isBackPlaying) return;

        // Reached only on a change, so one repeating call is scheduled per stretch of reversing.
        isBackPlaying = reverses;
        if (reverses) CallEvery(1, PlayBackSound, firstAfter: 0.1f);
        else CancelCalls();
    }

    private static void Switch(SceneObject[] lamps, bool on)
    {
        foreach (var lamp in lamps) lamp.Active = on;
    }

    private void PlayBackSound() => Sounds.PlayAt("CarBackSound", Owner);
}
