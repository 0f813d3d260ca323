namespace Kerbside.Game.Vehicle;

/// <summary>A figure to walk round a test scene with, on the soft axes "Vertical" and "Horizontal".</summary>
public sealed class Player : Component
{
    public enum PlayerState { stand, walk }

    private const float TurnSpeed = 100; // degrees a second
    private const float AboutFaceRate = 5;

    public Animator animator = null!;
    public CharacterMover controller = null!;

    /// <summary>The model, which turns round to walk backwards.</summary>
    public SceneObject body = null!;

    public float speed = 6;
    public float gravity = 20;
    public PlayerState state;
    public Vector3 moveDirection;

    protected override void OnFrame()
    {
        var (forward, sideways) = (SoftAxes.Value("Vertical"), SoftAxes.Value("Horizontal"));

        // Standing must not store up speed for the next ledge.
        var falling = controller.IsGrounded ? 0 : moveDirection.Y;
        moveDirection = Owner.Forward * speed * forward;
        moveDirection.Y += falling - gravity * Time.Delta;

        if (forward != 0)
            body.LocalRotation = body.LocalRotation.LerpTo(Quaternion.FromYaw(forward > 0 ? 0 : 180), AboutFaceRate * Time.Delta);
        Owner.Rotate(Vector3.Up * (forward < 0 ? -sideways : sideways) * TurnSpeed * Time.Delta);
        Become(forward != 0 || sideways != 0 ? PlayerState.walk : PlayerState.stand);
        controller.Move(moveDirection * Time.Delta);
    }

    private void Become(PlayerState next)
    {
        if (next == state) return;

        state = next;
        animator.SetTrigger(next == PlayerState.walk ? "Walk" : "Stand");
    }
}
