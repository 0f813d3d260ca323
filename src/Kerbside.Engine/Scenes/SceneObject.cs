namespace Kerbside.Engine.Scenes;

/// <summary>A node of a scene: a name, a pose, ordered children and the components that give it behaviour.</summary>
public sealed partial class SceneObject : Destructible
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private Scene? rootScene;
    private bool dying;

    /// <summary>
    /// Makes an object under <paramref name="parent"/>, whose layer it takes, or as a root of the active scene.
    /// </summary>
    public SceneObject(string name, SceneObject? parent = null)
        : this(name, parent, parent is null ? World.Current.Scenes.HomeOfNewRoots : null)
    {
    }

    internal SceneObject(string name, SceneObject? parent, Scene? scene)
    {
        Name = name;
        Layer = parent?.Layer ?? 0;
        Attach(parent, scene);
        IsActiveInHierarchy = ShouldBeActive;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>0 to 31.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Relayered?.Invoke();
        }
    }

    /// <summary>Raised when <see cref="Layer"/> changes, which decides the cameras that see it.</summary>
    internal event Action? Relayered;

    /// <summary>The object's own flag; see <see cref="IsActiveInHierarchy"/> for the combined state.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>This and all its ancestors are active, and it is no template.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public ListView<SceneObject> Children => new(children);

    public ListView<Component> Components => new(components);

    /// <summary>Rises whenever a component comes or goes, so that what was found among them can be kept until then.</summary>
    internal int Makeup { get; private set; }

    /// <summary>The place among the parent's children; setting it clamps.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            var siblings = Siblings;
            if (!siblings.Remove(this)) return;
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            NotifyParentChanged();
        }
    }

    /// <summary>Counts the deactivations, so a routine can tell that it missed one.</summary>
    internal int Deactivations { get; private set; }

    private List<SceneObject> Siblings => Parent?.children ?? rootScene?.Roots ?? [];

    private bool ShouldBeActive => Active && !dying && (Parent?.IsActiveInHierarchy ?? rootScene is { IsLive: true });

    /// <summary>
    /// Attaches a component whose designer values are already set, and creates it if the object is active.
    /// </summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Owner is not null) throw new InvalidOperationException($"{component} is already attached.");

        component.Owner = this;
        components.Add(component);
        Makeup++;
        component.Attached();
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Makes an empty child at a local position.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default) => new(name, this) { LocalPosition = localPosition };

    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || dying) return;
        if (parent is not null && parent.IsWithin(this)) throw new InvalidOperationException($"{this} cannot be its own ancestor.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        var scene = Root.rootScene;
        Detach();
        Attach(parent, scene);
        InvalidatePose();
        if (keepWorldPose) RestoreWorldPose(position, rotation, scale);
        OwnRect?.Rehang(keepLocalPosition: keepWorldPose);

        NotifyParentChanged();
        RefreshActivity();
    }

    public void MoveToFirstSibling() => SiblingIndex = 0;

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>True for <paramref name="ancestor"/> itself and everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public void SetLayerOfSubtree(int layer)
    {
        Layer = layer;
        foreach (var child in children) child.SetLayerOfSubtree(layer);
    }

    /// <summary>
    /// Lets the whole tree that this belongs to survive scene loads. Made inside a builder, it goes live at once.
    /// </summary>
    public void KeepAcrossScenes()
    {
        if (dying) return;

        Root.MoveToScene(World.Current.Scenes.Survivors);
        Root.RefreshActivity();
    }

    public override void DestroyNow()
    {
        if (dying) return;

        dying = true;
        RefreshActivity();
        while (components.Count > 0) DestroyFirstComponent();
        while (children.Count > 0) DestroyFirstChild();
        IsDestroyed = true;
        Detach();
    }

    /// <summary>The path from the root, as in "Canvas/Pause/Resume".</summary>
    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Remove(Component component) => Makeup += components.Remove(component) ? 1 : 0;

    internal void MoveToScene(Scene scene)
    {
        Detach();
        Attach(null, scene);
    }

    /// <summary>Flags first, callbacks after: a creation callback already finds its neighbours active.</summary>
    internal void RefreshActivity()
    {
        if (RefreshActiveFlags()) RefreshComponents();
    }

    internal bool RefreshActiveFlags()
    {
        if (IsActiveInHierarchy == ShouldBeActive) return false;

        IsActiveInHierarchy = !IsActiveInHierarchy;
        if (!IsActiveInHierarchy) Deactivations++;
        foreach (var child in children) child.RefreshActiveFlags();
        return true;
    }

    internal void RefreshComponents()
    {
        // Callbacks may add, move and destroy, so walk snapshots.
        using var ownComponents = Snapshot.Of(components);
        foreach (var component in ownComponents.Items) component.Refresh();

        using var ownChildren = Snapshot.Of(children);
        foreach (var child in ownChildren.Items)
        {
            if (child.Active) child.RefreshComponents();
        }
    }

    // Both remove explicitly: one that is already being destroyed further up the stack would otherwise stay listed.
    private void DestroyFirstComponent()
    {
        var component = components[0];
        component.DestroyNow();
        Makeup += components.Remove(component) ? 1 : 0;
    }

    private void DestroyFirstChild()
    {
        var child = children[0];
        child.DestroyNow();
        children.Remove(child);
    }

    private void Attach(SceneObject? parent, Scene? scene)
    {
        Parent = parent;
        rootScene = parent is null ? scene : null;
        Siblings.Add(this);
    }

    private void Detach()
    {
        Siblings.Remove(this);
        Parent = null;
        rootScene = null;
    }

    private void NotifyParentChanged()
    {
        for (var i = 0; i < components.Count; i++) Log.Guard(components[i], components[i], static c => c.ParentChanged());
    }
}
