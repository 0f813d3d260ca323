using System.Runtime.Intrinsics;

namespace Kerbside.Engine.Graphics;

/// <summary>
/// A corner of a mesh, laid out as the renderer uploads it. A city has most of a million, so every byte counts.
/// </summary>
public record struct Vertex
{
    private const float NormalSteps = 127;

    private Vector3 position;
    private int normal; // x, y and z as signed bytes
    private Vector2 uv;
    private PackedColour colour;

    public Vertex(Vector3 position, Vector3 normal, Vector2 uv, PackedColour colour) =>
        (this.position, Normal, this.uv, this.colour) = (position, normal, uv, colour);

    public Vector3 Position { readonly get => position; set => position = value; }

    /// <summary>Of unit length, and kept to within half a degree.</summary>
    public Vector3 Normal
    {
        readonly get => new Vector3((sbyte)normal, (sbyte)(normal >> 8), (sbyte)(normal >> 16)).Normalized;
        set
        {
            var steps = Vector128.ConvertToInt32Native(Vector128.Round(value.Normalized.AsVector128() * NormalSteps));
            normal = (byte)steps[0] | (byte)steps[1] << 8 | (byte)steps[2] << 16;
        }
    }

    public Vector2 Uv { readonly get => uv; set => uv = value; }

    public PackedColour Colour { readonly get => colour; set => colour = value; }
}
