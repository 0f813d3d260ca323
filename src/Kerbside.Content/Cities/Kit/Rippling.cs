namespace Kerbside.Content.Cities;

/// <summary>Lets the ripples of a scene's own water material drift.</summary>
public sealed class Rippling : Component
{
    public Material Water { get; set; } = null!;

    protected override void OnFrame() =>
        Water.UvOffset = new Vector2((float)(Time.Elapsed * 0.012 % 1), 0.02f * (float)Math.Sin(Time.Elapsed * 0.7));
}
