using System.Runtime.InteropServices;

namespace Kerbside.Engine.Graphics;

public record struct QuadVertex(Vector2 Position, Vector2 Uv, PackedColour Colour);

/// <summary>
/// Only what lies inside this rounded rectangle is drawn. A radius of half its side makes it a circle.
/// </summary>
public readonly record struct QuadClip(Rect Area, float CornerRadius = 0)
{
    public static QuadClip None => new(Rect.Around(Vector2.Zero, new Vector2(1e5f)));
}

/// <summary>Consecutive quads that one draw call can serve.</summary>
public record struct QuadBatch(Texture Texture, QuadClip Clip, int FirstQuad, int QuadCount);

/// <summary>Flat, alpha-blended quads in painting order, with y up. Refilled every frame without allocating.</summary>
public sealed class QuadList
{
    private readonly List<QuadVertex> vertices = [];
    private readonly List<QuadBatch> batches = [];

    /// <summary>Four for each quad, in order around it, either way round.</summary>
    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<QuadBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    public void Add(Texture texture, QuadClip clip, QuadVertex a, QuadVertex b, QuadVertex c, QuadVertex d)
    {
        if (batches.Count == 0 || batches[^1].Texture != texture || batches[^1].Clip != clip)
            batches.Add(new QuadBatch(texture, clip, vertices.Count / 4, 0));

        CollectionsMarshal.AsSpan(batches)[^1].QuadCount++;
        vertices.AddRange(a, b, c, d);
    }
}

/// <summary>
/// A canvas that stands in the 3D world: unlit, seen from both sides, hidden by what is in front of it.
/// </summary>
public sealed class WorldPanel
{
    public QuadList Quads { get; } = new();

    public Matrix4x4 ToWorld { get; set; }

    public int Layer { get; set; }

    /// <summary>Shows through scenery.</summary>
    public bool AlwaysOnTop { get; set; }
}
