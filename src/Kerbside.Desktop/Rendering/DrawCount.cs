namespace Kerbside.Desktop.Rendering;

/// <summary>Calls and triangles handed to the driver, which a software driver pays for on one thread.</summary>
public readonly record struct DrawCount(int Draws, int Triangles)
{
    public static DrawCount operator +(DrawCount a, DrawCount b) => new(a.Draws + b.Draws, a.Triangles + b.Triangles);

    public static DrawCount operator -(DrawCount a, DrawCount b) => new(a.Draws - b.Draws, a.Triangles - b.Triangles);
}

/// <summary>What one frame handed to the driver: all of it, and the part of it that drew shadows.</summary>
public readonly record struct FrameCount(DrawCount All, DrawCount Shadows);
