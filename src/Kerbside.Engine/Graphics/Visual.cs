namespace Kerbside.Engine.Graphics;

/// <summary>A component that cameras can see while it is running.</summary>
public abstract class Visual : Component
{
    private readonly Action restate;

    protected Visual() => restate = Restate;

    /// <summary>The place in the world's <see cref="VisualSet"/>; below 0 while not in it.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>
    /// Adds whatever of this shows in a view whose camera sees its layer, and which its footprint may show in, as
    /// <paramref name="sighting"/> tells.
    /// </summary>
    internal abstract void AddTo(View view, in Sighting sighting);

    /// <summary>Where all that it can draw lies. Asked again only after <see cref="Restate"/>.</summary>
    internal abstract Footprint Measure();

    /// <summary>
    /// What <see cref="Measure"/> said no longer holds. Moving the object or changing its layer says so by itself.
    /// </summary>
    private protected void Restate()
    {
        if (Slot >= 0) World.Current.Visuals.Forget(this);
    }

    /// <summary><see cref="Restate"/>, made once, to hand to events.</summary>
    private protected Action Restater => restate;

    /// <summary>Sets a property that <see cref="Measure"/> reads.</summary>
    private protected void Restate<T>(ref T property, T value)
    {
        property = value;
        Restate();
    }

    protected override void OnEnable()
    {
        World.Current.Visuals.Add(this);
        Owner.Moved += restate;
        Owner.Relayered += restate;
    }

    protected override void OnDisable()
    {
        Owner.Moved -= restate;
        Owner.Relayered -= restate;
        World.Current.Visuals.Remove(this);
    }
}

/// <summary>A box in the world that holds all a visual can draw, and how far off it stops being drawn.</summary>
internal readonly record struct Footprint(Bounds Box, float DrawDistance)
{
    /// <summary>For what cannot be boxed ahead, such as particles: it decides for itself in every view.</summary>
    public static Footprint Anywhere => new(default, float.NaN);

    /// <summary>For what draws nothing now.</summary>
    public static Footprint Nowhere => new(default, float.NegativeInfinity);

    /// <summary>
    /// Whether it may show, or cast a shadow, in the view, and how. Never no where the visual would say yes. Of
    /// <see cref="Anywhere"/> it says yes, and nothing more.
    /// </summary>
    public bool IsSighted(View view, int layer, out Sighting sighting)
    {
        sighting = default;
        if (float.IsNaN(DrawDistance)) return true;

        var distance = view.DistanceTo(Box);
        if (distance > DrawDistance || distance > view.Camera.ReachOn(layer)) return false;

        sighting = new Sighting(distance, view.Sees(Box), view.IsInShadowRange(Box));
        return sighting.IsSeen || sighting.IsInShadowRange;
    }
}

/// <summary>How a view found a footprint: metres to its nearest point, in sight, and in reach of the shadow map.</summary>
internal readonly record struct Sighting(float Distance, bool IsSeen, bool IsInShadowRange);
