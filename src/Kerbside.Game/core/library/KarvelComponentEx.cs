namespace TarvexMethodLibrary;

public static class KarvelComponentEx
{
    /// <summary>Moves the component's object to a world x.</summary>
    public static void SetPX(this Component component, float newX) =>
        component.Owner.Position = component.Owner.Position with { X = newX };
}
