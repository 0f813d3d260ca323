namespace Kerbside.Engine.Scenes;

/// <summary>Making dormant object trees, and live copies of any tree.</summary>
public static class Templates
{
    /// <summary>
    /// Runs <paramref name="build"/> so that the roots it makes are templates: never active, in no loaded scene.
    /// </summary>
    public static T Author<T>(Func<T> build)
    {
        T result = default!;
        World.Current.Scenes.Fill(new Scene("Templates"), () => result = build());
        return result;
    }

    /// <summary>
    /// Deep-copies a template or a live object, keeping its name and local pose. References and bindings that point
    /// into the tree are remapped; the copy's creation callbacks have run by the time this returns.
    /// </summary>
    public static SceneObject Instantiate(this SceneObject original, SceneObject? parent = null) =>
        Place(new TreeCopier().Copy(original), parent);

    /// <summary>Instantiates at a world pose.</summary>
    public static SceneObject Instantiate(this SceneObject original, Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = new TreeCopier().Copy(original);
        copy.LocalPosition = parent?.PointToLocal(position) ?? position;
        copy.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return Place(copy, parent);
    }

    /// <summary>Instantiates the component's object and returns the component's counterpart on the copy.</summary>
    public static T Instantiate<T>(this T original, SceneObject? parent = null) where T : Component
    {
        var copier = new TreeCopier();
        Place(copier.Copy(original.Owner), parent);
        return copier.CopyOf(original);
    }

    private static SceneObject Place(SceneObject copy, SceneObject? parent)
    {
        if (parent is not null)
        {
            copy.SetParent(parent, keepWorldPose: false);
        }
        else
        {
            copy.MoveToScene(World.Current.Scenes.HomeOfNewRoots);
            copy.RefreshActivity();
        }

        return copy;
    }
}
