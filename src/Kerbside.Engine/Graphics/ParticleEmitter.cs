namespace Kerbside.Engine.Graphics;

/// <summary>
/// Throws small pictures along its object's forward axis, on game time. They live in world space, so they trail behind
/// a moving emitter, and vanish when it is disabled.
/// </summary>
public sealed partial class ParticleEmitter : Visual
{
    private Particle[] particles = [];
    private float age;
    private float owed;
    private bool started;

    public Material? Material { get; set; }

    public int Capacity { get; set; } = 100;

    /// <summary>While false nothing new is thrown, and what is in the air lives on.</summary>
    public bool Emitting { get; set; } = true;

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Seconds for which <see cref="Play"/> keeps up the <see cref="Rate"/>.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>How many particles <see cref="Play"/> throws at once.</summary>
    public int Burst { get; set; }

    /// <summary>The box, in the object's own space, in which particles are born.</summary>
    public Vector3 Volume { get; set; }

    /// <summary>Degrees by which a particle may stray from the forward axis; 180 is every way.</summary>
    public float Spread { get; set; } = 15;

    /// <summary>Metres a second.</summary>
    public float StartSpeed { get; set; } = 1;

    /// <summary>Metres, before <see cref="SizeOverLife"/>.</summary>
    public float StartSize { get; set; } = 1;

    public float Lifetime { get; set; } = 1;

    /// <summary>The share by which a particle's speed, size and lifetime may each fall short.</summary>
    public float Variation { get; set; } = 0.3f;

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>If any are given, each particle takes one in place of <see cref="Colour"/>.</summary>
    public Colour[] Colours { get; set; } = [];

    /// <summary>A factor over the life's 0 to 1.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <inheritdoc cref="SizeOverLife"/>
    public Curve? AlphaOverLife { get; set; }

    /// <summary>Gravity, buoyancy or wind, in the world's axes.</summary>
    public Vector3 Acceleration { get; set; }

    /// <summary>The share of the speed lost each second.</summary>
    public float Drag { get; set; }

    /// <summary>Above 0 a particle is a streak, as long as the way it goes in so many seconds.</summary>
    public float Streak { get; set; }

    /// <summary>The most degrees a second at which a particle turns.</summary>
    public float Spin { get; set; }

    /// <summary>Particles nearer the camera than this, in metres, are left out: rain keeps out of a cab.</summary>
    public float ClearRadius { get; set; }

    public int Count { get; private set; }

    /// <summary>From <see cref="Play"/> until its time is up and the last particle has gone.</summary>
    public bool IsPlaying => (started && age <= Duration) || Count > 0;

    public void Play()
    {
        (started, age) = (true, 0);
        if (Emitting) Emit(Burst);
    }

    /// <summary>What is in the air lives on.</summary>
    public void Stop() => started = false;

    /// <summary>Throws that many now, whether playing or not.</summary>
    public void Emit(int count)
    {
        if (count > 0 && particles.Length != Capacity) (particles, Count) = (new Particle[Capacity], 0);

        for (; count > 0 && Count < Capacity; count--) particles[Count++] = NewParticle();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable()
    {
        (started, Count) = (false, 0);
        base.OnDisable();
    }

    protected override void OnLateFrame()
    {
        var seconds = Time.Delta;
        Advance(seconds);
        age += seconds;
        if (!started || !Emitting || age > Duration) return;

        owed += Rate * seconds;
        Emit((int)owed);
        owed %= 1;
    }

    private void Advance(float seconds)
    {
        var kept = Math.Max(1 - Drag * seconds, 0);
        for (var i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept + Acceleration * seconds;
            particle.Position += particle.Velocity * seconds;
            if (particle.Age >= particle.Lifetime) particle = particles[--Count];
        }
    }

    private Particle NewParticle()
    {
        var place = Volume * new Vector3(Rng.Value - 0.5f, Rng.Value - 0.5f, Rng.Value - 0.5f);
        var ahead = Rng.Range(MathF.Cos(Spread * Scalar.DegreesToRadians), 1);
        var (sine, cosine) = MathF.SinCos(Rng.Value * MathF.Tau);
        var direction = (new Vector2(sine, cosine) * MathF.Sqrt(Math.Max(1 - ahead * ahead, 0))).WithZ(ahead);
        var particle = new Particle
        {
            Position = Owner.PointToWorld(place),
            Velocity = Owner.DirectionToWorld(direction) * Varied(StartSpeed),
            Size = Varied(StartSize),
            Lifetime = Varied(Lifetime),
            Turn = Rng.Range(-1f, 1f),
            Colour = Colours.Length > 0 ? Rng.Pick(Colours) : Colour,
        };
        particle.Packed = particle.Colour;
        return particle;
    }

    private float Varied(float value) => value * (1 - Variation * Rng.Value);

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Colour Colour;

        /// <summary><see cref="Colour"/> as drawn, while no <see cref="AlphaOverLife"/> changes it.</summary>
        public PackedColour Packed;

        public float Size;
        public float Age;
        public float Lifetime;

        /// <summary>-1 to 1: sets both the first angle and the spin.</summary>
        public float Turn;
    }
}
