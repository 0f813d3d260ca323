/*
 * Each frame copies the target's X angle into its local rotation, zeroing Y and Z.
 */
namespace Kerbside.Game.Vehicle;

/// <summary>Copies another part's pitch.</summary>
public sealed class RotateFollow : Component
{
    public SceneObject? target;

    protected override void OnFrame()
    {
        if (target.Exists()) Owner.LocalEuler = new Vector3(target.Euler.X, 0, 0);
    }
}
