namespace Kerbside.Engine.Graphics;

/// <param name="Kind">An index into <see cref="HeightField.TreeKinds"/>.</param>
/// <param name="Place">A share of the field's size on each axis.</param>
public readonly record struct PlantedTree(int Kind, Vector3 Place, float Yaw = 0, float WidthScale = 1, float HeightScale = 1);

/// <summary>Small growth on a field, as a model or a picture.</summary>
public readonly record struct GroundDetail(SceneObject? Template, Texture? Texture);

/// <summary>
/// Ground that can be reshaped while it shows: a square grid of heights from 0 to 1, starting at its object's origin.
/// It keeps the mesh of the renderer beside it up to date, and only lists what grows on it.
/// </summary>
public sealed class HeightField : Component
{
    private bool isStale = true;

    /// <summary>Metres; the samples lie a <see cref="Resolution"/>th of the width and the length apart.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>By column and row. Once it shows, write through the indexer.</summary>
    public float[,] Heights { get; set; } = new float[2, 2];

    public Texture[] Layers { get; set; } = [];

    public SceneObject[] TreeKinds { get; set; } = [];

    public PlantedTree[] Trees { get; set; } = [];

    public GroundDetail[] Details { get; set; } = [];

    public int Resolution => Heights.GetLength(0);

    /// <summary>Beyond the edge it reads the edge.</summary>
    public float this[int column, int row]
    {
        get => Heights[Math.Clamp(column, 0, Resolution - 1), Math.Clamp(row, 0, Resolution - 1)];
        set => (Heights[column, row], isStale) = (Scalar.Clamp01(value), true);
    }

    protected override void OnLateFrame()
    {
        if (isStale) Get<MeshRenderer>()?.Mesh = BuildMesh();
        isStale = false;
    }

    private Mesh BuildMesh()
    {
        var side = Resolution;
        var (vertices, indices) = (new Vertex[side * side], new List<int>());
        for (var i = 0; i < vertices.Length; i++)
        {
            var (row, column) = Math.DivRem(i, side);
            var share = new Vector2(column, row) / side;
            vertices[i] = new Vertex(share.AtHeight(Heights[column, row]) * Size, Vector3.Up, share, Colour.White);
            if (row > 0 && column > 0) indices.AddRange(i - side - 1, i - 1, i, i - side - 1, i, i - side);
        }

        var mesh = new Mesh(vertices, [.. indices]) { Name = Owner.Name };
        mesh.RecalculateNormals();
        return mesh;
    }
}
