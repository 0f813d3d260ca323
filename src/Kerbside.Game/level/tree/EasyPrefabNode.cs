namespace Kerbside.Game.Level;

/// <summary>The root of a level asset: holds a flat list of records and rebuilds the level's tree from it.</summary>
public sealed class EasyPrefabNode : Component
{
    /// <summary>The name under which a parent records this node.</summary>
    public string assetName = "";

    /// <summary>This node builds its own children, so a parent records it without them.</summary>
    public bool CreatBySelf;

    public bool AutoCreat;
    public List<EasyPrefabNodeData> nodeList = [];

    /// <summary>The template that this node was built from, so that reading the tree back can name it.</summary>
    private SceneObject? source;

    public void LoadAsset()
    {
        CleanNodes();

        // parents[depth] takes the records of that depth; null stands for a record that was skipped.
        List<SceneObject?> parents = [Owner];
        foreach (var record in nodeList)
        {
            if (record.depth < 0 || record.depth >= parents.Count) continue;

            parents.RemoveRange(record.depth + 1, parents.Count - record.depth - 1);
            parents.Add(parents[record.depth] is { } parent ? Build(record, parent) : null);
        }
    }

    public void CleanNodes()
    {
        foreach (var child in Owner.Children)
        {
            if (child.Get<EasyPrefabNode>().Exists()) child.Destroy();
        }
    }

    /// <summary>Replaces the records with those of the current children.</summary>
    public void GetNowData() => nodeList = EasyPrefabNodeDataTree.Flatten(ReadChildren());

    public void FreashAssetName() => assetName = Owner.Name;

    protected override void OnStart()
    {
        if (AutoCreat) LoadAsset();
    }

    private static SceneObject? Build(EasyPrefabNodeData record, SceneObject parent)
    {
        if (!record.prefab.Exists())
        {
            Log.Error($"Prafab :{record.name} is null");
            return null;
        }

        var rotation = parent.Rotation * Quaternion.FromEuler(record.angle);
        var instance = record.prefab.Instantiate(parent.PointToWorld(record.position), rotation, parent);
        instance.LocalScale = record.scale;
        instance.Get<EasyPrefabNode>()?.source = record.prefab;
        instance.Get<EasyPrefabExData>()?.SetExData(record.exData);
        return instance;
    }

    private List<EasyPrefabNodeDataTree> ReadChildren() =>
        [.. Owner.Children.Select(child => child.Get<EasyPrefabNode>()).OfType<EasyPrefabNode>().Select(node => node.ReadSelf())];

    private EasyPrefabNodeDataTree ReadSelf()
    {
        var extra = Get<EasyPrefabExData>();
        extra?.GetExData();
        return new EasyPrefabNodeDataTree
        {
            name = assetName,
            position = Owner.LocalPosition,
            angle = Owner.LocalEuler,
            scale = Owner.LocalScale,
            prefab = source,
            exData = [.. extra?.dataList ?? []],
            list = CreatBySelf ? [] : ReadChildren(),
        };
    }
}
