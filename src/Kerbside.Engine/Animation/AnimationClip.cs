namespace Kerbside.Engine.Animation;

/// <summary>A named state of an <see cref="Animator"/>: a posture for every moment of it.</summary>
/// <param name="Name">What it is played by.</param>
/// <param name="Seconds">How long one run takes at normal speed.</param>
/// <param name="Write">Sets the joints for a phase from 0 to 1. Those it leaves alone stay at rest.</param>
[Shared]
public sealed record AnimationClip(string Name, float Seconds, Action<Posture, float> Write)
{
    public Playback Playback { get; init; }

    /// <summary>The trigger that leads here, if any.</summary>
    public string? Trigger { get; init; }
}

public enum Playback
{
    Loop,

    /// <summary>Plays once and holds its last posture.</summary>
    Once,

    /// <summary>
    /// Plays once over the state before it and then hands back, so that one wave serves the sitting and the standing.
    /// </summary>
    Gesture,
}
