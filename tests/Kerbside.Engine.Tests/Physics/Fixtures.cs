/*
 * Builds the ground, crates, mesh sheets and four-wheeled rig that the physics tests drive, and
 * records what happens to them. The helpers create objects in whatever play is current, so a play
 * must exist first. A witness added beside a collider or body collects callbacks in order of
 * arrival, and the rig carries one from the start.
 */
namespace Kerbside.Engine.Tests.Physics;

internal static class Fixtures
{
    public static BoxCollider Block(string name, Vector3 position, Vector3 size, bool trigger = false) =>
        new SceneObject(name) { Position = position }.Add(new BoxCollider { Size = size, IsTrigger = trigger });

    /// <summary>
    /// Two metres thick and centred at Y = -1, so its top lies at Y = 0.
    /// </summary>
    public static Collider Ground() => Block("Ground", Vector3.Down, new Vector3(2000, 2, 2000));

    public static Body Crate(Vector3 position) => Block("Crate", position, Vector3.One).Owner.Add(new Body { Mass = 20 });

    /// <summary>A level sheet of separate two-metre squares, centred on its object.</summary>
    public static Collider Sheet(int squares = 100)
    {
        // Both triangles run clockwise seen from above and so face up. They share no vertices,
        // which makes every edge a seam.
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(0, 0), new(1, 1), new(1, 0)];
        Vertex[] vertices =
        [
            .. from i in Enumerable.Range(0, squares * squares)
               from corner in corners
               let point = (new Vector2(i % squares, i / squares) + corner) * 2 - new Vector2(squares)
               select new Vertex { Position = point.AtHeight() },
        ];
        return new SceneObject("Sheet").Add(new MeshCollider { Mesh = new Mesh(vertices, [.. Enumerable.Range(0, vertices.Length)]) });
    }
}

internal sealed class Witness : Component, ITriggerListener, ICollisionListener
{
    public List<string> Events { get; } = [];

    public List<Collision> Collisions { get; } = [];

    public void OnTriggerEnter(Collider other) => Events.Add($"enter {other.Owner.Name}");

    public void OnTriggerExit(Collider other) => Events.Add($"exit {other.Owner.Name}");

    public void OnCollisionStart(Collision collision) => Collisions.Add(collision);
}

/// <summary>Ten tonnes on four wheels, driven at the rear, with its origin on the ground at rest.</summary>
internal sealed class Rig
{
    public Rig(Vector3 position = default, float pitch = 0)
    {
        Root = new SceneObject("Rig") { Position = position, Euler = new Vector3(pitch, 0, 0) };
        Body = Root.Add(new Body { Mass = 10_000, CentreOfMass = new Vector3(0, 0.9f, -0.2f) });
        Root.Add(new BoxCollider { Centre = new Vector3(0, 1.7f, 0), Size = new Vector3(2.5f, 2.7f, 10) });
        Witness = Root.Add<Witness>();
        // Front left, front right, rear left, rear right, as X and Z. Set relies on this order.
        Vector2[] hubs = [new(-1.05f, 2.5f), new(1.05f, 2.5f), new(-1.05f, -2.5f), new(1.05f, -2.5f)];
        Wheels = [.. hubs.Select(hub => Root.AddChild("Wheel", hub.AtHeight(0.65f)).Add(new WheelCollider { ForceHeight = 0.3f }))];
    }

    public SceneObject Root { get; }

    public Body Body { get; }

    public Witness Witness { get; }

    public WheelCollider[] Wheels { get; }

    public float Speed => Body.Velocity.Length();

    /// <summary>
    /// Overwrites all three controls: whatever is left out goes back to zero, so Set() lets the rig
    /// roll freely and braking also cuts the motor.
    /// </summary>
    public void Set(float motor = 0, float brake = 0, float steer = 0)
    {
        foreach (var wheel in Wheels) wheel.BrakeTorque = brake;
        Wheels[0].SteerAngle = Wheels[1].SteerAngle = steer;
        Wheels[2].MotorTorque = Wheels[3].MotorTorque = motor;
    }
}
