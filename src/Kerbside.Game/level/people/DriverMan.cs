namespace Kerbside.Game.Level;

/// <summary>Leans the driver into the turn that the player is steering.</summary>
public sealed class DriverMan : Component
{
    private const float Fade = 0.1f;

    private Animator animator = null!;

    protected override void OnStart() => animator = Require<Animator>();

    protected override void OnFrame()
    {
        var state = VxInputManager.GetAxis("Horizontal") switch { > 0 => "DriveTurnRight", < 0 => "DriveTurnLeft", _ => "IdleDrive" };
        if (animator.State != state) animator.CrossFade(state, Fade);
    }
}
