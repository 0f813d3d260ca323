namespace Kerbside.Content.Sound;

/// <summary>
/// The voice of one bus's engine: a train of firings through an exhaust pipe, with diesel clatter and a turbo over it.
/// The vehicle bends the pitch of the two loops with the revolutions.
/// </summary>
public sealed class EngineSound
{
    private const float LoopLength = 2; // s
    private const float IdlePitch = 0.75f;

    private static readonly Dictionary<BusKind, EngineSound> ByKind = new()
    {
        [BusKind.Minibus] = new(cylinders: 4, cyclesPerSecond: 16, pipe: 210, clatter: 0.3f, lope: 0.15f, turbo: 2300),
        [BusKind.City] = new(cylinders: 6, cyclesPerSecond: 9, pipe: 165, clatter: 0.22f, lope: 0.2f, turbo: 1500),
        [BusKind.School] = new(cylinders: 8, cyclesPerSecond: 7.5f, pipe: 180, clatter: 0.34f, lope: 0.5f, turbo: 0),
        [BusKind.Coach] = new(cylinders: 8, cyclesPerSecond: 8.5f, pipe: 140, clatter: 0.1f, lope: 0.12f, turbo: 1900),
        [BusKind.ThreeAxle] = new(cylinders: 6, cyclesPerSecond: 8, pipe: 130, clatter: 0.2f, lope: 0.25f, turbo: 1250),
        [BusKind.DoubleDecker] = new(cylinders: 6, cyclesPerSecond: 7.5f, pipe: 150, clatter: 0.28f, lope: 0.35f, turbo: 950),
        [BusKind.Vintage] = new(cylinders: 4, cyclesPerSecond: 9.5f, pipe: 240, clatter: 0.38f, lope: 0.55f, turbo: 0),
    };

    private readonly int cylinders;
    private readonly float cyclesPerSecond, pipe, clatter, lope, turbo;

    /// <param name="cylinders">Firings in a cycle.</param>
    /// <param name="cyclesPerSecond">At pitch 1; in halves, so that the loop holds whole cycles.</param>
    /// <param name="pipe">The exhaust's note, in hertz.</param>
    /// <param name="clatter">How much knock there is beside the exhaust.</param>
    /// <param name="lope">How unequal the cylinders are, 0 to 1.</param>
    /// <param name="turbo">The whistle under load, in hertz, or 0.</param>
    private EngineSound(int cylinders, float cyclesPerSecond, float pipe, float clatter, float lope, float turbo)
    {
        (this.cylinders, this.cyclesPerSecond, this.pipe) = (cylinders, cyclesPerSecond, pipe);
        (this.clatter, this.lope, this.turbo) = (clatter, lope, turbo);
        OnThrottle = Clip.Loop("EngineOn", LoopLength, 0.24f, (_, length) => Pulling(length));
        OffThrottle = Clip.Loop("EngineOff", LoopLength, 0.2f, (_, length) => Running(length, _ => 1, load: 0));
        Start = Clip.Once("EngineStart", 2.4f, 0.5f, Starting);
    }

    public AudioClip OnThrottle { get; }

    public AudioClip OffThrottle { get; }

    /// <summary>The starter cranks, the engine catches, and it settles towards idle.</summary>
    public AudioClip Start { get; }

    public static EngineSound Of(BusKind kind) =>
        ByKind.GetValueOrDefault(kind) ?? throw new NotSupportedException($"Give the {kind} bus an engine in {nameof(EngineSound)}.");

    private Wave Pulling(float length)
    {
        var wave = Running(length, _ => 1, load: 1);
        return turbo > 0 ? wave.Add(Wave.Noise(length, 5).BandPass(turbo, 120), 0.06f) : wave;
    }

    private Wave Starting(Wave wave)
    {
        var starter = Wave.Tone(0.95f, t => 170 + 60 * Math.Min(t * 4, 1) + 22 * Wave.Sine(t * 8), 1, 0.6f, 0.5f, 0.3f, 0.3f, 0.2f);
        var flare = Curve.Smooth((0, 0.2f), (0.75f, 0.25f), (1.15f, 1.25f), (2, IdlePitch));
        return wave
            .Add(Noises.Tick(600), 0.5f)
            .Add(starter.Shaped(t => 1 + 0.6f * Wave.Sine(t * 8)).Faded(0.05f, 0.15f), 0.4f, at: 0.04f)
            .Add(Running(2.4f, flare.Evaluate, load: 0.6f).Shaped(t => Math.Min(flare.Evaluate(t) + 0.15f, 1)).Faded(0.1f, 0.9f));
    }

    private Wave Running(float length, Func<float, float> speed, float load)
    {
        var firings = Firings(length, speed);
        var knock = Wave.Noise(length, cylinders);
        for (var i = 0; i < knock.Samples.Length; i++) knock.Samples[i] *= firings.Samples[i] * firings.Samples[i];

        return new Wave(length)
            .Add(firings.Copy().HighPass(35).LowPass(110), 0.7f)
            .Add(firings.Copy().BandPass(pipe, 2.5f))
            .Add(firings.Copy().BandPass(pipe * 2.7f, 3), 0.35f + 0.35f * load)
            .Driven(1 + 1.2f * load)
            .Add(knock.BandPass(1300 + 500 * load, 1.1f), clatter * (1 + 0.6f * load))
            .Add(Wave.Noise(length, 9).BandPass(420, 0.7f), 0.1f + 0.08f * load)
            .LowPass(2200 + 1400 * load);
    }

    /// <summary>One sharp puff for each cylinder in turn, no two quite alike.</summary>
    private Wave Firings(float length, Func<float, float> speed)
    {
        var random = new Random((int)pipe);
        float[] strengths = [.. Enumerable.Range(0, cylinders).Select(_ => 1 - lope * random.NextSingle())];
        var (current, strength) = (-1, 0f);
        return Wave.Oscillator(length, t => cyclesPerSecond * cylinders * speed(t), (count, _) =>
        {
            if ((int)count != current)
                (current, strength) = ((int)count, strengths[(int)count % cylinders] * random.Range(0.9f, 1.1f));

            var since = (float)(count - current);
            return strength * (MathF.Exp(-since * 7) - MathF.Exp(-since * 60));
        });
    }
}
