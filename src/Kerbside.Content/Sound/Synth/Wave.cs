namespace Kerbside.Content.Sound;

/// <summary>
/// A mono sound on the workbench. Each step changes it in place and returns it, so a recipe reads from its source to
/// its finish. Times are in seconds and frequencies in hertz.
/// </summary>
internal sealed class Wave(float seconds)
{
    public const int Rate = AudioClip.SampleRate;

    private enum Pass { Low, Band, High }

    public float[] Samples { get; } = new float[Count(seconds)];

    public static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    public static Wave Noise(float seconds, int seed = 1)
    {
        var (wave, random) = (new Wave(seconds), new Random(seed));
        foreach (ref var sample in wave.Samples.AsSpan()) sample = random.Range(-1f, 1f);
        return wave;
    }

    /// <summary>
    /// Any waveform, given as a function of the cycles gone by and the time, at a pitch that may move.
    /// </summary>
    public static Wave Oscillator(float seconds, Func<float, float> hertz, Func<double, float, float> shape)
    {
        var wave = new Wave(seconds);
        var cycles = 0.0;
        for (var i = 0; i < wave.Samples.Length; i++)
        {
            var time = (float)i / Rate;
            wave.Samples[i] = shape(cycles, time);
            cycles += hertz(time) / (double)Rate;
        }

        return wave;
    }

    /// <summary>A note with the given strengths of its harmonics; a sine without any.</summary>
    public static Wave Tone(float seconds, Func<float, float> hertz, params float[] harmonics) =>
        Oscillator(seconds, hertz, (cycles, _) =>
        {
            var sum = harmonics.Length == 0 ? Sine(cycles) : 0;
            for (var i = 0; i < harmonics.Length; i++) sum += harmonics[i] * Sine(cycles * (i + 1));
            return sum;
        });

    public static Wave Tone(float seconds, float hertz, params float[] harmonics) => Tone(seconds, _ => hertz, harmonics);

    /// <summary>Something struck: partials at multiples of the pitch, each dying away in its own time.</summary>
    public static Wave Struck(float seconds, float hertz, params (float Ratio, float Gain, float Decay)[] partials) =>
        Oscillator(seconds, _ => hertz, (cycles, time) =>
        {
            var sum = 0f;
            foreach (var (ratio, gain, decay) in partials)
            {
                if (time < decay * 12 && ratio * hertz < Rate / 3f) sum += gain * Sine(cycles * ratio) * MathF.Exp(-time / decay);
            }

            return sum;
        }).Faded(0.001f, seconds / 4);

    public static float Sine(double cycles) => MathF.Sin((float)(cycles - Math.Floor(cycles)) * MathF.Tau);

    public Wave Shaped(Func<float, float> gain)
    {
        for (var i = 0; i < Samples.Length; i++) Samples[i] *= gain((float)i / Rate);
        return this;
    }

    /// <summary>Falls to a third in each <paramref name="time"/>.</summary>
    public Wave Decaying(float time) => Shaped(t => MathF.Exp(-t / time)).Faded(0.001f, seconds / 4);

    public Wave Faded(float rise, float fall) =>
        Shaped(t => Scalar.SmoothStep(0, 1, t / rise) * Scalar.SmoothStep(0, 1, (seconds - t) / fall));

    public Wave LowPass(float hertz) => Filter(Pass.Low, _ => hertz, 0.7f);

    public Wave LowPass(Func<float, float> hertz) => Filter(Pass.Low, hertz, 0.7f);

    public Wave HighPass(float hertz) => Filter(Pass.High, _ => hertz, 0.7f);

    public Wave BandPass(float hertz, float sharpness = 1) => Filter(Pass.Band, _ => hertz, sharpness);

    public Wave BandPass(Func<float, float> hertz, float sharpness = 1) => Filter(Pass.Band, hertz, sharpness);

    /// <summary>Rounds the peaks off, which adds grit and body.</summary>
    public Wave Driven(float amount)
    {
        foreach (ref var sample in Peaking(amount).Samples.AsSpan()) sample = MathF.Tanh(sample);
        return this;
    }

    /// <summary>Mixes in another sound, scaled to peak at <paramref name="peak"/>.</summary>
    public Wave Add(Wave other, float peak = 1, float at = 0)
    {
        var (start, gain) = (Count(at), peak / other.Peak());
        for (var i = 0; i < Math.Min(other.Samples.Length, Samples.Length - start); i++)
            Samples[start + i] += other.Samples[i] * gain;
        return this;
    }

    public Wave InRoom(float wet)
    {
        var room = new Reverb();
        foreach (ref var sample in Samples.AsSpan()) sample += room.Next(sample).X * wet;
        return this;
    }

    public Wave Peaking(float peak) => Times(peak / Peak());

    /// <summary>
    /// Scales to a root-mean-square level, which is nearer to how loud a steady sound seems than its peak is.
    /// </summary>
    public Wave AtLevel(float level) => Times(level / MathF.Sqrt(Samples.Average(sample => sample * sample)));

    public Wave Copy() => new Wave(seconds).Add(this, Peak());

    private Wave Times(float gain) => Shaped(_ => gain);

    private float Peak() => Math.Max(Math.Max(Samples.Max(), -Samples.Min()), 1e-9f);

    /// <summary>A state-variable filter, which stays stable however its frequency sweeps.</summary>
    private Wave Filter(Pass pass, Func<float, float> hertz, float sharpness)
    {
        float damping = 1 / sharpness, tuning = 0, first = 0, second = 0;
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i % 16 == 0) tuning = MathF.Tan(MathF.PI * Math.Clamp(hertz((float)i / Rate), 5, Rate * 0.45f) / Rate);

            var band = (first + tuning * (Samples[i] - second)) / (1 + tuning * (tuning + damping));
            var low = second + tuning * band;
            (first, second) = (2 * band - first, 2 * low - second);
            Samples[i] = pass switch { Pass.Low => low, Pass.Band => band * damping, _ => Samples[i] - damping * band - low };
        }

        return this;
    }
}
