using System.Runtime.InteropServices;

namespace Kerbside.Content.Art;

/// <summary>
/// Collects coloured faces and solids into a <see cref="Model"/>. Shapes take the current <see cref="Material"/> and
/// are placed in the current frame (see <see cref="At(Vector3, float, float)"/>). Touches no scene, so any thread may
/// use one.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly OrderedDictionary<Material, List<int>> indices = [];
    private Matrix4x4 frame = Matrix4x4.Identity;
    private Matrix4x4 normalFrame = Matrix4x4.Identity;
    private bool mirrored;

    public Material Material { get; set; } = Surfaces.Matt;

    public bool IsEmpty => vertices.Count == 0;

    /// <summary>Builds a model in one go.</summary>
    public static Model Make(Action<MeshBuilder> build)
    {
        var builder = new MeshBuilder();
        build(builder);
        return builder.Build();
    }

    /// <summary>Moves, turns and scales the frame until the result is disposed.</summary>
    public Scope At(Vector3 position, float yaw = 0, float scale = 1) => At(position, Quaternion.FromYaw(yaw), new Vector3(scale));

    /// <inheritdoc cref="At(Vector3, float, float)"/>
    public Scope At(Vector3 position, Quaternion rotation, Vector3? scale = null)
    {
        var scope = new Scope(this, frame, Material);
        SetFrame(Matrix4x4.FromPose(position, rotation, scale ?? Vector3.One) * frame);
        return scope;
    }

    /// <summary>Changes the material until the result is disposed.</summary>
    public Scope Using(Material material)
    {
        var scope = new Scope(this, frame, Material);
        Material = material;
        return scope;
    }

    /// <summary>Builds the same shapes twice, the second time mirrored across x = 0.</summary>
    public void BothSides(Action build)
    {
        build();
        using (At(Vector3.Zero, Quaternion.Identity, new Vector3(-1, 1, 1))) build();
    }

    /// <summary>A flat convex face; its corners run clockwise as seen from its front.</summary>
    public void Face(Colour colour, params ReadOnlySpan<Vector3> corners)
    {
        var normal = NormalOf(corners);
        var first = vertices.Count;
        foreach (var corner in corners) AddVertex(corner, normal, Vector2.Zero, colour);
        for (var i = 2; i < corners.Length; i++) AddTriangle(first, first + i - 1, first + i);
    }

    /// <summary>A face that shows the area <paramref name="uv"/> of its texture upright.</summary>
    public void Picture(Vector3 bottomLeft, Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, Rect uv, Colour? tint = null)
    {
        var normal = NormalOf([bottomLeft, topLeft, topRight, bottomRight]);
        var colour = tint ?? Colour.White;
        AddQuad(
            AddVertex(bottomLeft, normal, new Vector2(uv.Min.X, uv.Max.Y), colour),
            AddVertex(topLeft, normal, uv.Min, colour),
            AddVertex(topRight, normal, new Vector2(uv.Max.X, uv.Min.Y), colour),
            AddVertex(bottomRight, normal, uv.Max, colour));
    }

    /// <summary>An upright rectangle that faces -z, so it reads correctly to someone looking along +z.</summary>
    public void Panel(Vector3 centre, Vector2 size, Colour colour, Rect? uv = null)
    {
        var (right, up) = (Vector3.Right * size.X / 2, Vector3.Up * size.Y / 2);
        Picture(centre - right - up, centre - right + up, centre + right + up, centre + right - up, uv ?? Rect.Unit, colour);
    }

    /// <summary>A level rectangle that faces up; the top of its picture points to +z.</summary>
    public void Tile(Vector3 centre, Vector2 size, Colour colour, Rect? uv = null)
    {
        var (right, ahead) = (Vector3.Right * size.X / 2, Vector3.Forward * size.Y / 2);
        Picture(centre - right - ahead, centre - right + ahead, centre + right + ahead, centre + right - ahead, uv ?? Rect.Unit, colour);
    }

    /// <summary>Copies a finished model in, with its own materials.</summary>
    public void Add(Model model, Colour? tint = null)
    {
        var first = vertices.Count;
        foreach (var v in model.Mesh.Vertices) AddVertex(v.Position, v.Normal, v.Uv, v.Colour.Unpack() * (tint ?? Colour.White));

        foreach (var (part, material) in model.Mesh.Parts.Zip(model.Materials))
        {
            using var scope = Using(material);
            var source = model.Mesh.Indices.AsSpan(part.FirstIndex, part.IndexCount);
            for (var i = 0; i < source.Length; i += 3) AddTriangle(first + source[i], first + source[i + 1], first + source[i + 2]);
        }
    }

    /// <summary>For shapes that the kit lacks. Returns the vertex's index.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv, Colour colour)
    {
        vertices.Add(new Vertex(Vector3.Transform(position, frame), Vector3.TransformNormal(normal, normalFrame), uv, colour));
        return vertices.Count - 1;
    }

    /// <summary>Clockwise as seen from the front.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        if (!indices.TryGetValue(Material, out var list)) indices[Material] = list = [];
        list.AddRange([a, mirrored ? c : b, mirrored ? b : c]);
        NoteReach();
    }

    /// <inheritdoc cref="AddTriangle"/>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    public Model Build()
    {
        DropStandIns();
        return BuildAll();
    }

    // Sized at once: a city builds hundreds of these, and grown lists would leave as much again as garbage.
    private Model BuildAll()
    {
        var all = new int[indices.Values.Sum(list => list.Count)];
        var parts = new MeshPart[indices.Count];
        var first = 0;
        for (var part = 0; part < parts.Length; part++)
        {
            var list = indices.GetAt(part).Value;
            parts[part] = new MeshPart(first, list.Count);
            CollectionsMarshal.AsSpan(list).CopyTo(all.AsSpan(first));
            first += list.Count;
        }

        return new Model(new Mesh([.. vertices], all, parts), [.. indices.Keys]);
    }

    /// <summary>
    /// Starts afresh in the same memory, which saves much garbage when many large models are built in a row.
    /// </summary>
    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        ClearReach();
    }

    private static Vector3 NormalOf(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++) sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum == Vector3.Zero ? Vector3.Up : Vector3.Normalize(sum);
    }

    private void SetFrame(Matrix4x4 matrix)
    {
        frame = matrix;
        mirrored = matrix.GetDeterminant() < 0;
        normalFrame = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
    }

    /// <summary>Puts back the frame and the material when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 frame, Material material) : IDisposable
    {
        public void Dispose()
        {
            builder.SetFrame(frame);
            builder.Material = material;
        }
    }
}
