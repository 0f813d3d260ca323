namespace Kerbside.Game.Vehicle;

public enum CameraMotionType
{
    /// <summary>Each Euler angle is smoothed on its own.</summary>
    Axle3LerpMode,

    /// <summary>The whole rotation is blended at once.</summary>
    AxleSingleLerpMode,
}

/// <summary>A named preset: how the follow camera trails its target. Dampings are rates per second.</summary>
public sealed class SmoothFollowData
{
    public string name = "Camera";
    public CameraMotionType motionType;

    /// <summary>How far the anchor sits behind the pivot.</summary>
    public float distance = 10;

    public float distanceDamping = 5;

    /// <summary>0 on an axis holds the fixed world angle of <see cref="angleOffset"/> there.</summary>
    public Vector3 rotationVec3Damping = Vector3.One;

    public float singleRotationDamping = 1;
    public bool usePositionDamping;

    /// <summary>In the target's frame; 0 on an axis means no lag along it.</summary>
    public Vector3 positionDamping;

    /// <summary>Pitches with the target's vertical speed.</summary>
    public bool useJumpRoateEffect;

    public bool useShake;
    public bool useLineRotate;
    public bool useLineMove;

    /// <summary>The drift of <see cref="angleOffset"/> per second.</summary>
    public Vector3 rotateSpeed;

    /// <summary>The drift of <see cref="positionOffset"/> per second.</summary>
    public Vector3 lineMoveSpeed;

    public float jumpRotateValue = 1; // degrees per m/s
    public float jumpMaxAngle = 20;
    public float jumpMinAngle = -20;
    public Vector3 angleOffset;

    /// <summary>In the pivot's frame.</summary>
    public Vector3 positionOffset;

    /// <summary>Comes closer when something on <see cref="cullLayer"/> is in the way.</summary>
    public bool isDetectWall;

    public LayerMask cullLayer;

    public SmoothFollowData Copy() => (SmoothFollowData)MemberwiseClone();
}
