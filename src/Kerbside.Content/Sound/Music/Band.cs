/*
 * Mixes a sorted list of notes into stereo frames, one frame at a time, and starts again at the
 * end. Read strikes the notes that are due, adds up those still sounding and sends their shared
 * third channel through one reverb. Its position is kept between calls, so the size of the buffer
 * does not matter.
 */
namespace Kerbside.Content.Sound;

/// <summary>
/// Plays an arrangement live from its instruments' samples, so that a tune is never held whole in memory.
/// </summary>
internal sealed class Band : ISoundStream
{
    private readonly Sounding[] score;
    private readonly List<Sounding> sounding = new(64);
    private readonly Reverb room = new();
    private readonly int length;
    /// <summary>
    /// The frame within the tune, and the first note in the score not yet struck.
    /// </summary>
    private int frame, next;

    /// <summary>Makes every sample now, which leaves the sound thread nothing to do but mix.</summary>
    public Band(List<Note> notes, float seconds)
    {
        score = [.. notes.Select(note => new Sounding(note))];
        length = Wave.Count(seconds);
    }

    public void Read(Span<Vector2> frames)
    {
        foreach (ref var output in frames)
        {
            // Only the cursor goes back, so notes still dying away ring on over the new start.
            if (frame == length) (frame, next) = (0, 0);
            while (next < score.Length && score[next].Start <= frame) sounding.Add(score[next++].Strike());
            frame++;

            var mix = Vector3.Zero;
            // Backwards, so that removing a note does not skip another.
            for (var i = sounding.Count - 1; i >= 0; i--)
            {
                if (!sounding[i].AddTo(ref mix)) sounding.RemoveAt(i);
            }

            output = mix.XY + room.Next(mix.Z);
        }
    }

    private sealed class Sounding
    {
        private const float Silent = 0.002f;

        private readonly float[] samples;
        private readonly float speed, decay;
        private readonly int held;

        /// <summary>Left, right, and to the room.</summary>
        private readonly Vector3 sends;

        private int age;
        private float level;

        public Sounding(Note note)
        {
            (samples, speed) = note.Instrument.SampleFor(note.Pitch);
            (Start, held) = (Wave.Count(note.Start), Wave.Count(note.Length));
            // After the release time the level is at e^-2, about 0.14. It passes Silent after some
            // 3.1 releases.
            decay = MathF.Exp(-2f / Wave.Count(note.Instrument.Release));
            // The squares of left and right add up to the same sum at any pan, which keeps the
            // power even. Pan has to stay within -1 and 1 for the roots to exist.
            sends = note.Gain * new Vector3(MathF.Sqrt(1 - note.Pan), MathF.Sqrt(1 + note.Pan), note.Reverb);
        }

        public int Start { get; }

        public Sounding Strike()
        {
            (age, level) = (0, 1);
            return this;
        }

        /// <summary>False once it has died away.</summary>
        public bool AddTo(ref Vector3 mix)
        {
            var position = (double)age * speed;
            var index = (int)position;
            // The blend needs the sample after this one. Samples do not loop, so a long note ends
            // with its sample.
            if (index + 1 >= samples.Length || level < Silent) return false;

            mix += sends * (level * float.Lerp(samples[index], samples[index + 1], (float)(position - index)));
            if (++age > held) level *= decay;
            return true;
        }
    }
}
