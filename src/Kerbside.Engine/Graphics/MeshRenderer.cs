namespace Kerbside.Engine.Graphics;

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class MeshRenderer : Component
{
    public Mesh? Mesh { get; set; }

    /// <summary>One for each part of the mesh.</summary>
    public Material[] Materials { get; set; } = [];

    /// <summary>The first material.</summary>
    public Material? Material
    {
        get => Materials.FirstOrDefault();
        set => Materials = value is null ? [] : [value, .. Materials.Skip(1)];
    }

    public bool CastsShadows { get; set; } = true;

    /// <summary>Not drawn when its nearest point is farther from the camera than this, in metres.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    public Bounds WorldBounds => (Mesh?.Bounds ?? default).Transformed(Owner.ToWorld);
}
