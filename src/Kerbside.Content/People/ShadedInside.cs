namespace Kerbside.Content.People;

/// <summary>
/// Spares a passenger's shadow while they are under a bus's roof, where it would fall only on more shadow.
/// </summary>
internal sealed class ShadedInside : Component
{
    public required DancePeople Person { get; init; }

    public required JointedRenderer Figure { get; init; }

    protected override void OnLateFrame() => Figure.CastsShadows = !Person.inBusSpace;
}
