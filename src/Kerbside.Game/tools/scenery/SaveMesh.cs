using System.Text;

namespace Kerbside.Game.Tools;

/// <summary>
/// Writes meshes as OBJ text, in world space. The format is right-handed, so x is mirrored and the faces turned.
/// </summary>
public sealed class SaveMesh : Component
{
    // How many of each kind of line the file has so far.
    private static int vertexOffset, normalOffset, uvOffset;

    public static void Clear() => (vertexOffset, normalOffset, uvOffset) = (0, 0, 0);

    public static void MeshToFile(MeshRenderer? holder, string filename)
    {
        Clear();
        File.WriteAllText(filename, MeshToString2(holder));
    }

    public static void MeshesToFile(IEnumerable<MeshRenderer?> holders, string path)
    {
        Clear();
        File.WriteAllText(path, $"mtllib ./{path}.mtl\n" + string.Concat(holders.Select(MeshToString2)));
    }

    /// <summary>Numbers its corners on from the last mesh, until <see cref="Clear"/>.</summary>
    public static string MeshToString2(MeshRenderer? holder)
    {
        if (holder.IfExists() is not { Mesh: { } mesh, Owner: var owner }) return "";

        var withNormals = mesh.Vertices.Any(vertex => vertex.Normal != Vector3.Zero) ? mesh.Vertices : [];
        var withUvs = mesh.Vertices.Any(vertex => vertex.Uv != Vector2.Zero) ? mesh.Vertices : [];

        var text = new StringBuilder($"g {owner.Name}\n");
        foreach (var vertex in mesh.Vertices) text.Append($"v {Mirrored(owner.PointToWorld(vertex.Position))}\n");
        text.Append('\n');
        foreach (var vertex in withNormals) text.Append($"vn {Mirrored(owner.DirectionToWorld(vertex.Normal))}\n");
        text.Append('\n');

        // The format counts a picture's rows from the bottom.
        foreach (var vertex in withUvs) text.Append($"vt {vertex.Uv.X} {1 - vertex.Uv.Y}\n");

        foreach (var (index, part) in mesh.Parts.Index())
        {
            var material = holder!.Materials.ElementAtOrDefault(index)?.Name;
            text.Append($"\nusemtl {material}\nusemap {material}\n");
            for (var i = part.FirstIndex; i < part.FirstIndex + part.IndexCount; i += 3)
                text.Append($"f {Corner(mesh.Indices[i + 1])} {Corner(mesh.Indices[i])} {Corner(mesh.Indices[i + 2])}\n");
        }

        vertexOffset += mesh.Vertices.Length;
        normalOffset += withNormals.Length;
        uvOffset += withUvs.Length;
        return text.ToString();

        string Corner(int vertex) =>
            $"{vertexOffset + vertex + 1}/{(withUvs is [] ? null : uvOffset + vertex + 1)}/{(withNormals is [] ? null : normalOffset + vertex + 1)}"
                .TrimEnd('/');
    }

    /// <summary>Writes everything below its object into the data folder.</summary>
    public void Export()
    {
        var path = Path.Combine(App.DataFolder, "export.obj");
        MeshesToFile(Owner.GetAllInChildren<MeshRenderer>(), path);
        HintInfoManage.ShowHint(path);
    }

    private static string Mirrored(Vector3 v) => $"{0 - v.X} {v.Y} {v.Z}";
}
