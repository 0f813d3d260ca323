namespace Kerbside.Engine.Physics;

/// <summary>What a surface is made of.</summary>
/// <param name="Name">Shown in logs.</param>
/// <param name="Friction">Between sliding colliders; the larger of the two counts.</param>
/// <param name="Bounce">0 to 1; the larger of the two counts.</param>
/// <param name="TyreGrip">Scales the friction curves of a wheel that stands on it.</param>
[Shared]
public sealed record PhysicsMaterial(string Name, float Friction = 0.3f, float Bounce = 0, float TyreGrip = 1)
{
    public static PhysicsMaterial Default { get; } = new("Default");
}
