namespace Kerbside.Content.Art;

/// <summary>
/// The common materials. They are white and take their colour from the vertices, so a whole model is one draw.
/// </summary>
public static class Surfaces
{
    public static readonly Material Matt = new() { Name = "Matt" };

    public static readonly Material Gloss = new() { Name = "Gloss", Gloss = 0.6f };

    /// <summary>As see-through as its vertices' alpha.</summary>
    public static readonly Material Glass = new() { Name = "Glass", Blend = Blend.Alpha, Gloss = 1, TwoSided = true };

    /// <summary>Always at full brightness: lit lamps, displays.</summary>
    public static readonly Material Shining = new() { Name = "Shining", Unlit = true };

    /// <summary>Paint on the ground or on a wall.</summary>
    public static readonly Material Marking = new() { Name = "Marking", IsDecal = true };
}
