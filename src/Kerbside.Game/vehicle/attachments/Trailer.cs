namespace Kerbside.Game.Vehicle;

/// <summary>
/// Waits, fixed in place, to be coupled. It soon leaves its parent, so as to outlive its mission step.
/// </summary>
public sealed class Trailer : Component
{
    /// <summary>Marks the centre of mass.</summary>
    public SceneObject center = null!;

    /// <summary>The local position to start at.</summary>
    public Vector3 pos;

    /// <summary>The local Euler angles to start with.</summary>
    public Vector3 angle;

    /// <summary>Makes the present local pose the one to start in.</summary>
    public void SaveData() => (pos, angle) = (Owner.LocalPosition, Owner.LocalEuler);

    protected override void OnStart()
    {
        var body = Require<Body>();
        (body.CentreOfMass, body.IsKinematic) = (center.LocalPosition, true);
        (Owner.LocalPosition, Owner.LocalEuler) = (pos, angle);
        CallAfter(0.5f, () => Owner.SetParent(null));
    }
}
