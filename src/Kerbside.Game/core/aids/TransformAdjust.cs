/*
 * Changes the position, rotation or scale of the owner once per call of Adjust. Adjust picks the
 * calculation first and the space second. Setting and multiplying go through the Value property,
 * as do additions to scale or in Local space, while other additions act on the owner directly so
 * that adjustValue follows world or own axes.
 */
namespace Kerbside.Game.Core;

public enum TransformProperties { Position, Rotaition, Scale }

/// <summary>Whose axes count: the world's, the object's own, or its parent's.</summary>
public enum TransformAdjustSpace { World, Self, Local }

public enum TransformAdjustCalculation { Addition, multiply, SetValue }

/// <summary>Adds to, multiplies or sets its object's position, rotation or scale.</summary>
public class TransformAdjust : Component
{
    public TransformProperties targetProperties;
    public TransformAdjustSpace targetSpace = TransformAdjustSpace.Self;
    public TransformAdjustCalculation targetCaculation;
    public Vector3 adjustValue;

    private bool InWorld => targetSpace == TransformAdjustSpace.World;

    /// <summary>
    /// Self and Local both read and write the local fields here. Scale has only a local form, so
    /// World makes no difference to it.
    /// </summary>
    private Vector3 Value
    {
        get => targetProperties switch
        {
            TransformProperties.Position => InWorld ? Owner.Position : Owner.LocalPosition,
            TransformProperties.Rotaition => InWorld ? Owner.Euler : Owner.LocalEuler,
            _ => Owner.LocalScale,
        };
        set => _ = targetProperties switch
        {
            TransformProperties.Position => InWorld ? Owner.Position = value : Owner.LocalPosition = value,
            TransformProperties.Rotaition => InWorld ? Owner.Euler = value : Owner.LocalEuler = value,
            _ => Owner.LocalScale = value,
        };
    }

    /// <summary>
    /// Adding (0, 0, 1) to a position moves it one unit along the owner's own z axis in Self space,
    /// but raises LocalPosition.z by 1 in Local.
    /// </summary>
    public void Adjust()
    {
        if (targetCaculation == TransformAdjustCalculation.SetValue) Value = adjustValue;
        else if (targetCaculation == TransformAdjustCalculation.multiply) Value *= adjustValue;
        else if (targetProperties == TransformProperties.Scale || targetSpace == TransformAdjustSpace.Local) Value += adjustValue;
        else if (targetProperties == TransformProperties.Position)
            Owner.Position += InWorld ? adjustValue : Owner.DirectionToWorld(adjustValue);
        else if (InWorld) Owner.Rotation = Quaternion.FromEuler(adjustValue) * Owner.Rotation;
        else Owner.Rotate(adjustValue);
    }
}
