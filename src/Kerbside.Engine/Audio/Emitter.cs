namespace Kerbside.Engine.Audio;

/// <summary>
/// Where a sound comes from. The listener is the main camera, and it hears only the layers that it sees, which keeps
/// the city out of the menus.
/// </summary>
internal readonly record struct Emitter(Vector3 Position, int Layer, float MinDistance, float MaxDistance, float Blend = 1)
{
    private const float WidestPan = 0.7f;

    /// <summary>
    /// Left and right: full inside the minimum distance and gone at twice the maximum. In between it falls more gently
    /// than in nature, because the camera stands much further from a bus than its driver does.
    /// </summary>
    public Vector2 GainsAt(Camera? listener)
    {
        if (listener is null || !listener.Sees.Contains(Layer)) return Vector2.Zero;

        var offset = listener.Owner.DirectionToLocal(Position - listener.Owner.Position);
        var reach = Math.Max(offset.Length(), Math.Max(MinDistance, 0.01f));
        if (!float.IsFinite(reach)) return Vector2.Zero;

        var loudness = MathF.Sqrt(MinDistance / reach) * (1 - Scalar.InverseLerp(MaxDistance, 2 * MaxDistance, reach));
        var pan = offset.X / reach * WidestPan;
        return Vector2.One.LerpTo(loudness * Vector2.Min(Vector2.One, new Vector2(1 - pan, 1 + pan)), Blend);
    }
}
