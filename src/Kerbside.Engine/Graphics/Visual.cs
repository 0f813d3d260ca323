namespace Kerbside.Engine.Graphics;

/// <summary>A component that cameras can see while it is running.</summary>
public abstract class Visual : Component
{
    private readonly Action restate;

    protected Visual() => restate = Restate;

    /// <summary>The place in the world's <see cref="VisualSet"/>; below 0 while not in it.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>Adds whatever of this shows in a view whose camera sees its layer.</summary>
    internal abstract void AddTo(View view);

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

    /// <summary>Whether it may show, or cast a shadow, in the view. Never no where the visual would say yes.</summary>
    public bool MayShowIn(View view, int layer)
    {
        if (float.IsNaN(DrawDistance)) return true;

        var distance = view.DistanceTo(Box);
        if (distance > DrawDistance || distance > view.Camera.ReachOn(layer)) return false;

        return view.Sees(Box) || view.IsInShadowRange(Box);
    }
}
