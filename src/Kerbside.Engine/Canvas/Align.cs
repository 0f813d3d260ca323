namespace Kerbside.Engine.Canvas;

public enum Align { TopLeft, Top, TopRight, Left, Centre, Right, BottomLeft, Bottom, BottomRight }

public static class AlignExtensions
{
    /// <summary>The point of a rectangle that this names, as shares from its bottom left.</summary>
    public static Vector2 ToShare(this Align align) => new((int)align % 3 / 2f, 1 - (int)align / 3 / 2f);
}
