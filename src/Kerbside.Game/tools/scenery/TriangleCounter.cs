/*
 * CountTriangle gathers plain and jointed renderers, sums their triangles and puts the total in
 * the name.
 */
namespace Kerbside.Game.Tools;

/// <summary>Writes the number of its object's triangles into the object's name.</summary>
public sealed class TriangleCounter : Component
{
    public bool includeChildrend;
    public bool includeInactive;
    public List<MeshRenderer> filterList = [];
    public List<JointedRenderer> skinMesh = [];

    public void CountTriangle()
    {
        (filterList, skinMesh) = (Collect<MeshRenderer>(), Collect<JointedRenderer>());
        var meshes = filterList.Select(renderer => renderer.Mesh).Concat(skinMesh.Select(renderer => renderer.Shape.Mesh));
        // Three indices make a triangle, and a missing mesh counts as 0.
        RenameWithCountNumber(meshes.Sum(mesh => mesh?.Indices.Length / 3 ?? 0));
    }

    /// <summary>
    /// "Rock:120" becomes "Rock:80", as all from the first colon on is replaced.
    /// </summary>
    public void RenameWithCountNumber(int num) => Owner.Name = $"{Owner.Name.Split(':')[0]}:{num}";

    /// <summary>
    /// includeInactive matters only when children are included.
    /// </summary>
    private List<T> Collect<T>() where T : Component =>
        includeChildrend ? Owner.GetAllInChildren<T>(includeInactive) : [.. Owner.Components.OfType<T>()];
}
