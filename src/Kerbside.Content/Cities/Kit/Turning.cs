namespace Kerbside.Content.Cities;

/// <summary>Keeps sails, wheels and flocks turning.</summary>
public sealed class Turning : Component
{
    /// <summary>Degrees a second about the object's own axes.</summary>
    public Vector3 Rate { get; set; }

    protected override void OnFrame() => Owner.Rotate(Rate * Time.Delta);
}
