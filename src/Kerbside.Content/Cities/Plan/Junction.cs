namespace Kerbside.Content.Cities;

/// <summary>
/// A street's end at a junction. <paramref name="Side"/> is the side of the street whose traffic leaves there.
/// </summary>
public sealed record Arm(Street Street, int Side)
{
    /// <summary>Where the open street begins, facing away from the junction.</summary>
    public GroundPose Mouth => Street.PoseAt(Side, Side > 0 ? Street.Open.From : Street.Open.To, 0);
}

/// <summary>A level place where three or four streets meet.</summary>
public sealed class Junction(Vector3 position)
{
    public Vector3 Position => position;

    /// <summary>
    /// Metres from the middle to where the streets begin; it leaves a kerb radius that the longest bus clears.
    /// </summary>
    public float Reach => 19;

    /// <summary>Clockwise as seen from above.</summary>
    public List<Arm> Arms { get; } = [];

    /// <summary>
    /// The line from the right of an arm round to the left of the next, <paramref name="offset"/> from their centres.
    /// </summary>
    public Polyline Corner(int arm, float offset)
    {
        var (from, to) = (Arms[arm].Mouth, Arms[(arm + 1) % Arms.Count].Mouth);
        return Polyline.Turn(from.Offset(offset, 0).Position, -from.Forward, to.Offset(-offset, 0).Position, to.Forward);
    }
}
