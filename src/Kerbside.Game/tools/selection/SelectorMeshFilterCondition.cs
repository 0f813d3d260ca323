namespace Kerbside.Game.Tools;

/// <summary>
/// Selects by the mesh: the number of its parts, the mesh itself, and words in its name, where case counts.
/// </summary>
public sealed class SelectorMeshFilterCondition : SelectorCondition
{
    public bool requireSingleSubMesh, requireMultiSubMesh;
    public List<Mesh> exceptMeshs = [], expectMeshs = [];
    public List<string> selfExceptWords = [], selfExpectWords = [];

    protected override string TypeName => "MeshFilter";

    protected override bool Accepts(SceneObject thing)
    {
        var mesh = thing.Get<MeshRenderer>()?.Mesh;
        return PassesCount(mesh?.Parts.Length ?? 0, requireSingleSubMesh, requireMultiSubMesh)
            && Passes(exceptMeshs, expectMeshs, listed => listed == mesh)
            && PassesWords(mesh?.Name ?? "", selfExceptWords, selfExpectWords);
    }
}
