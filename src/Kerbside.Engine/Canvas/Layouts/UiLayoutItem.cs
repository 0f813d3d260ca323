namespace Kerbside.Engine.Canvas;

/// <summary>What a child asks of the row or column it stands in. Without one it keeps its own size.</summary>
public sealed class UiLayoutItem : UiElement
{
    /// <summary>The width that the layout gives it; null leaves its own.</summary>
    public float? Width { get; set; }

    /// <summary>The height that the layout gives it; null leaves its own.</summary>
    public float? Height { get; set; }

    /// <summary>
    /// Its weight when the length left over is shared out. A flexible child starts from nothing, or the length set
    /// here.
    /// </summary>
    public float Flex { get; set; }

    /// <summary>Takes the whole breadth, even in a layout that does not stretch the others.</summary>
    public bool Stretches { get; set; }

    /// <summary>Keeps its own anchors and takes no room.</summary>
    public bool Ignored { get; set; }

    protected override void OnCreate() => _ = UiRect;

    internal float? LengthOn(int axis) => axis == 0 ? Width : Height;
}
