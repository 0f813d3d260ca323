namespace Kerbside.Engine.Audio;

/// <summary>A place in a clip that is being mixed.</summary>
internal abstract class ClipReader
{
    /// <summary>Fills all of <paramref name="frames"/>, with silence after the end. False once it has ended.</summary>
    public abstract bool Read(Span<Vector2> frames, float pitch, bool loop);
}

internal sealed class SampleReader(short[] samples) : ClipReader
{
    private double position;
    private float? speed;

    public override bool Read(Span<Vector2> frames, float pitch, bool loop)
    {
        frames.Clear();
        if (samples.Length == 0) return false;

        // Pitch arrives in steps, once a frame; an engine must glide between them.
        var step = speed ?? pitch;
        for (var i = 0; i < frames.Length; i++)
        {
            if (position >= samples.Length && !loop) return false;
            if (position >= samples.Length) position %= samples.Length;

            var index = (int)position;
            var next = index + 1 < samples.Length ? samples[index + 1] : loop ? samples[0] : 0;
            frames[i] = new Vector2(float.Lerp(samples[index], next, (float)(position - index)) / short.MaxValue);
            position += step += (pitch - step) * 0.002f;
        }

        speed = step;
        return true;
    }
}

internal sealed class StreamedReader(ISoundStream stream, float seconds) : ClipReader
{
    private long left = (long)(seconds * AudioClip.SampleRate);

    public override bool Read(Span<Vector2> frames, float pitch, bool loop)
    {
        var count = loop ? frames.Length : (int)Math.Clamp(left, 0, frames.Length);
        stream.Read(frames[..count]);
        frames[count..].Clear();
        left -= count;
        return count == frames.Length;
    }
}
