namespace Kerbside.Content.Levels;

/// <summary>Writes level assets: a tree of templates with poses and extra data, stored as flat records.</summary>
public static class LevelRecord
{
    /// <summary>A record for a registered template, at a pose in its parent's frame.</summary>
    public static EasyPrefabNodeDataTree Of(string template, string name, GroundPose pose = default)
    {
        var record = new EasyPrefabNodeDataTree
        {
            name = name,
            prefab = Resources.Require<SceneObject>(template),
            position = pose.Position,
            angle = new Vector3(0, pose.Yaw, 0),
        };
        return record.With(nameof(MissionNode.nodeName), name);
    }

    public static EasyPrefabNodeDataTree With<T>(this EasyPrefabNodeDataTree record, string field, T value) where T : notnull
    {
        record.exData.Add(EasyPrefabsStringData.Of(field, value));
        return record;
    }

    public static EasyPrefabNodeDataTree Above(this EasyPrefabNodeDataTree record, params IEnumerable<EasyPrefabNodeDataTree> children)
    {
        record.list.AddRange(children);
        return record;
    }

    /// <summary>The root of a level asset.</summary>
    public static EasyPrefabNode Asset(string name, params IEnumerable<EasyPrefabNodeDataTree> records) => new SceneObject(name)
        .Add(new EasyPrefabNode { assetName = name, AutoCreat = true, nodeList = EasyPrefabNodeDataTree.Flatten(records) });

    /// <summary>The root of a template that records can place.</summary>
    public static SceneObject Template(string name) => new SceneObject(name).Add(new EasyPrefabNode { assetName = name }).Owner;
}
