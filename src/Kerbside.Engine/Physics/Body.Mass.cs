/*
 * Derives a body's mass centre, inertia and wheel loads from its colliders and wheels and hands
 * the solver its share. Changes to these only set massIsStale; RefreshMass then recomputes
 * everything in one go and needs SolverBody to exist by then. The wheel loads come last because
 * they depend on the new mass centre.
 */
using Jitter2.LinearMath;

namespace Kerbside.Engine.Physics;

public sealed partial class Body
{
    private bool massIsStale = true;
    private Vector3 inertia = Vector3.One; // about the body's own axes

    /// <summary>In the body's own frame.</summary>
    internal Vector3 MassCentre { get; private set; }

    internal Vector3 WorldMassCentre => Pose.ToWorld(MassCentre);

    /// <summary>The spin that an angular impulse gives.</summary>
    internal Vector3 SpinFrom(Vector3 angularImpulse) =>
        Pose.Rotation * (Quaternion.Conjugate(Pose.Rotation) * angularImpulse / inertia);

    internal void RefreshMass()
    {
        if (!massIsStale) return;

        massIsStale = false;
        var (middle, spread) = MeasureColliders();
        MassCentre = CentreOfMass ?? middle;
        // Inertia about an axis comes from the spread along the other two: a unit cube of mass 12
        // has a spread of 1/12 each way, so 12 * 2/12 = 2.
        inertia = Mass * new Vector3(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y);
        SolverBody!.SetMassInertia(new JSymmetricMatrix { M11 = inertia.X, M22 = inertia.Y, M33 = inertia.Z }, Mass);

        var material = colliders.Find(static collider => !collider.IsTrigger)?.Material ?? PhysicsMaterial.Default;
        (SolverBody.Friction, SolverBody.Restitution) = (material.Friction, material.Bounce);
        // The solver holds the body at its mass centre and shapes are offset from it, so both are
        // placed again once it changes.
        MoveSolverBody();
        foreach (var collider in colliders) collider.Reposition();
        ShareWeightAmongWheels();
    }

    /// <summary>The mean and the variance of position over the solid colliders, each taken as a filled box.</summary>
    private (Vector3 Middle, Vector3 Spread) MeasureColliders()
    {
        var (volume, sum, squares) = (0f, Vector3.Zero, Vector3.Zero);
        foreach (var collider in colliders)
        {
            if (collider.IsTrigger) continue;

            var box = collider.Form.BoundsAt(collider.Placement);
            var share = box.Size.X * box.Size.Y * box.Size.Z;
            volume += share;
            sum += share * box.Centre;
            squares += share * (box.Centre * box.Centre + box.Size * box.Size / 12);
        }

        // Without solid colliders the body counts as a unit cube about its origin.
        if (volume <= 0) return (Vector3.Zero, Vector3.One / 12);

        var middle = sum / volume;
        // The floor keeps inertia above zero, since SpinFrom divides by it.
        return (middle, Vector3.Max(squares / volume - middle * middle, new Vector3(1e-4f)));
    }

    /// <summary>The most even loads that balance about the centre of mass.</summary>
    private void ShareWeightAmongWheels()
    {
        var (middle, spread) = (Vector2.Zero, new Vector2(1e-3f));
        foreach (var wheel in wheels) middle += wheel.Mount.Position.XZ / wheels.Count;
        foreach (var wheel in wheels) spread += (wheel.Mount.Position.XZ - middle) * (wheel.Mount.Position.XZ - middle);

        var tilt = (MassCentre.XZ - middle) / spread;
        foreach (var wheel in wheels)
        {
            // Two wheels at z 1 and -1, with the mass centre at z 0.5, have a tilt near 0.25 and
            // so carry about 0.75 and 0.25 of the mass. A share below zero becomes zero.
            wheel.SprungMass = Mass * Math.Max(1f / wheels.Count + Vector2.Dot(tilt, wheel.Mount.Position.XZ - middle), 0);
        }
    }
}
