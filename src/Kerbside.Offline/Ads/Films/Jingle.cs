/*
 * Turns strings of notes into an audio clip of struck tones. Of splits each part into beats and
 * sizes one buffer for the longest part; Strike then adds every note to that buffer, so that parts
 * and notes still ringing mix by plain addition.
 */
namespace Kerbside.Offline.Ads.Films;

/// <summary>A film's tune, on a toy piano.</summary>
internal static class Jingle
{
    private const float Beat = 0.175f; // s
    private const float Ring = 0.9f; // s
    private const float MiddleC = 261.63f; // Hz

    /// <summary>Each part gives a note for every beat: semitones above middle C, or "." for a rest.</summary>
    public static AudioClip Of(string name, params string[] parts)
    {
        var notes = parts.Select(part => part.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToArray();
        // The extra Ring leaves room for a note on the last beat, which is why Strike checks no
        // bounds: 29 beats give 29 * 0.175 + 0.9 = 5.975 s, and the last note ends at 5.8 s.
        var seconds = notes.Max(part => part.Length) * Beat + Ring;
        return new AudioClip(name, seconds, () =>
        {
            var samples = new float[(int)(seconds * AudioClip.SampleRate)];
            foreach (var (beat, note) in notes.SelectMany(part => part.Index()))
            {
                // A rest does not parse and so stays silent. 12 doubles middle C to 523.26 Hz, and
                // -12 halves it.
                if (int.TryParse(note, out var semitones)) Strike(samples, beat * Beat, MiddleC * MathF.Pow(2, semitones / 12f));
            }

            return samples;
        });
    }

    private static void Strike(float[] samples, float at, float hertz)
    {
        var start = (int)(at * AudioClip.SampleRate);
        for (var i = 0; i < Ring * AudioClip.SampleRate; i++)
        {
            var t = (float)i / AudioClip.SampleRate;
            var phase = MathF.Tau * hertz * t;
            // Loudness climbs from 0 in 4 ms and is back at 0 when t reaches Ring, so a note
            // neither starts nor stops with a click.
            var loudness = 0.16f * Math.Min(t / 0.004f, 1) * MathF.Exp(-5 * t) * (1 - t / Ring);
            samples[start + i] += loudness * MathF.Sin(phase + 1.2f * MathF.Exp(-14 * t) * MathF.Sin(2 * phase));
        }
    }
}
