namespace Kerbside.Game.Level;

/// <summary>One record of a level asset: which template goes where, with which extra data.</summary>
[Shared]
public sealed record EasyPrefabNodeData
{
    public string name = "";
    public Vector3 position;
    public Vector3 angle;
    public Vector3 scale = Vector3.One;

    /// <summary>0 for a direct child of the root.</summary>
    public int depth;

    public SceneObject? prefab;
    public List<EasyPrefabsStringData> exData = [];
    public bool isFirsrOfChild;
}

/// <summary>The same records as a tree, which is how levels are authored.</summary>
public sealed class EasyPrefabNodeDataTree
{
    public string name = "";
    public Vector3 position;
    public Vector3 angle;
    public Vector3 scale = Vector3.One;
    public SceneObject? prefab;
    public List<EasyPrefabsStringData> exData = [];
    public List<EasyPrefabNodeDataTree> list = [];

    /// <summary>The flat, depth-first records of some sibling trees.</summary>
    public static List<EasyPrefabNodeData> Flatten(IEnumerable<EasyPrefabNodeDataTree> siblings, int depth = 0) =>
        [.. siblings.SelectMany((tree, index) => Flatten(tree.list, depth + 1).Prepend(tree.ToRecord(depth, index == 0)))];

    private EasyPrefabNodeData ToRecord(int depth, bool isFirst) => new()
    {
        name = name,
        position = position,
        angle = angle,
        scale = scale,
        depth = depth,
        prefab = prefab,
        exData = exData,
        isFirsrOfChild = isFirst,
    };
}
