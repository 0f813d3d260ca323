namespace Kerbside.Engine.Graphics;

/// <summary>A component that cameras can see while it is running.</summary>
public abstract class Visual : Component
{
    /// <summary>The place in the world's <see cref="VisualSet"/>.</summary>
    internal int Slot { get; set; }

    /// <summary>Adds whatever of this shows in a view whose camera sees its layer.</summary>
    internal abstract void AddTo(View view);

    protected override void OnEnable() => World.Current.Visuals.Add(this);

    protected override void OnDisable() => World.Current.Visuals.Remove(this);
}
