namespace Kerbside.Engine.Physics;

/// <summary>
/// Moves its object under forces, with the colliders and wheels at and below it. Setting the object's pose teleports
/// it. During a physics step the object has the simulated pose; during a frame, one between the last two steps.
/// </summary>
public sealed partial class Body : Component
{
    private Vector3 velocity;
    private Vector3 angularVelocity;
    private Vector3 force;
    private Vector3 torque;
    private float turnOfContacts;

    /// <summary>Degrees that <see cref="NoseTurn"/> moves before the contacts made at the old angle are dropped.</summary>
    private const float NoseTurnStep = 2;

    /// <summary>In kilograms.</summary>
    public float Mass
    {
        get;
        set => (field, massIsStale) = (Math.Max(value, 1e-3f), true);
    } = 1;

    /// <summary>In metres along the object's own axes. Left unset, it is the middle of the solid colliders.</summary>
    public Vector3? CentreOfMass
    {
        get;
        set => (field, massIsStale) = (value, massIsStale || field != value);
    }

    /// <summary>The share of the velocity lost each second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>In radians a second.</summary>
    public float MaxAngularSpeed { get; set; } = 7;

    /// <summary>In m/s², straight down, on every body that uses it.</summary>
    public const float Gravity = PhysicsWorld.Gravity;

    public bool UsesGravity { get; set; } = true;

    /// <summary>
    /// Degrees of yaw, positive to the right, by which a push on the body's front is turned the other way: a bus steered
    /// away from a post or a car that it has nosed into slides off it as its front wheels would carry it, instead of
    /// standing pinned.
    /// </summary>
    public float NoseTurn
    {
        get;
        set
        {
            // Contact points are kept from step to step, and those made at another angle would hold the nose as they did.
            if (MathF.Abs(value - turnOfContacts) > NoseTurnStep)
            {
                SolverBody?.ClearContactCache();
                turnOfContacts = value;
            }

            field = value;
        }
    }

    /// <summary>
    /// Moved by its object's pose alone: it has no velocity, pushes other bodies and still sets off triggers.
    /// </summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value) velocity = angularVelocity = Vector3.Zero;
        }
    }

    /// <summary>Of the centre of mass, in metres a second.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set => velocity = IsKinematic ? Vector3.Zero : value;
    }

    /// <summary>About the world's axes, in radians a second.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => angularVelocity = IsKinematic ? Vector3.Zero : value;
    }

    /// <summary>In newtons, for the length of the next physics step.</summary>
    public void AddForce(Vector3 worldForce) => force += worldForce;

    /// <inheritdoc cref="AddForce(Vector3)"/>
    public void AddForce(Vector3 worldForce, Vector3 worldPoint)
    {
        World.Current.Physics.CatchUp();
        force += worldForce;
        torque += Vector3.Cross(worldPoint - WorldMassCentre, worldForce);
    }

    /// <summary>In newton metres, for the length of the next physics step.</summary>
    public void AddTorque(Vector3 worldTorque) => torque += worldTorque;

    /// <summary>Puts the body somewhere else, at rest.</summary>
    public void Teleport(Vector3 position, Quaternion rotation)
    {
        Owner.SetPose(position, rotation);
        velocity = angularVelocity = Vector3.Zero;
        foreach (var wheel in wheels) wheel.StopTurning();
    }
}
