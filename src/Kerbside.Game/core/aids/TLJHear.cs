namespace Kerbside.Game.Core;

/// <summary>Swings a tractor's front part with the steering.</summary>
public sealed class TLJHear : Component
{
    private const float Lock = 10; // degrees
    private const float SwingRate = 50; // degrees a second

    public float nowangel;

    protected override void OnFrame()
    {
        nowangel = Scalar.MoveTowards(nowangel, SoftAxes.Value("Horizontal") * Lock, SwingRate * Time.Delta);
        Owner.LocalEuler = new Vector3(-90, nowangel, 0);
    }
}
