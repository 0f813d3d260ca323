namespace Kerbside.Engine.Scenes;

/// <summary>Keeps the loaded scenes and lands the pending loads.</summary>
internal sealed class SceneDirector
{
    private readonly ContentTable content;
    private readonly bool prepareInBackground;
    private readonly List<SceneLoad> pending = [];
    private Scene? filling;

    public SceneDirector(ContentTable content, bool prepareInBackground)
    {
        this.content = content;
        this.prepareInBackground = prepareInBackground;
        Loaded = [Survivors, Active];
    }

    public Scene Survivors { get; } = new Scene("Survivors").GoLive();

    public Scene Active { get; private set; } = new Scene("").GoLive();

    public List<Scene> Loaded { get; }

    public Signal Landed { get; } = new();

    public Scene HomeOfNewRoots => filling ?? Active;

    public bool IsChanging => pending.Exists(static load => load is { Mode: LoadMode.Single, IsPaced: false });

    public string NameAt(int position) => content.Scenes.ElementAtOrDefault(position)?.Name ?? $"#{position}";

    public SceneLoad? Request(string name, LoadMode mode, bool paced)
    {
        if (content.FindScene(name) is not { } definition)
        {
            Log.Missing("scene", name);
            return null;
        }

        var load = new SceneLoad(definition, mode, Prepare(definition), paced);
        pending.Add(load);
        return load;
    }

    public void Cancel(SceneLoad load) => pending.Remove(load);

    public void LandLoads()
    {
        foreach (var load in pending) load.Advance(Time.RealDelta);
        if (pending.Find(static load => load.AllowActivation) is not { IsReady: true } next) return;

        var earlier = pending.Count - 1;
        Land(next);

        // What a scene asks to have beside it while it is being created is there by the time it starts.
        foreach (var companion in pending.Skip(earlier).Where(load => load is { Mode: LoadMode.Additive, IsPaced: false }).ToArray())
            Land(companion);
    }

    /// <summary>Runs <paramref name="build"/> with new roots joining <paramref name="scene"/>.</summary>
    public void Fill(Scene scene, Action build)
    {
        var outer = filling;
        filling = scene;
        try
        {
            build();
        }
        finally
        {
            filling = outer;
        }
    }

    public void DestroyAll()
    {
        // Survivors go last: they are the services that everything else says goodbye to.
        for (var i = Loaded.Count - 1; i >= 0; i--) Loaded[i].Unload();
    }

    private Task Prepare(SceneDefinition definition)
    {
        if (definition.Prepare is not { } prepare) return Task.CompletedTask;
        if (prepareInBackground) return Task.Run(prepare);

        Log.Guard(definition.Name, prepare);
        return Task.CompletedTask;
    }

    private void Land(SceneLoad load)
    {
        pending.Remove(load);
        load.Finish();

        var scene = new Scene(load.Definition.Name);
        if (load.Mode == LoadMode.Single)
        {
            // A scene draws sprites of its own each time it is built, and the atlas would keep them all.
            if (Active.Name != "") Atlas.Drop();
            foreach (var old in Loaded.Skip(1)) old.Unload();
            Loaded.RemoveRange(1, Loaded.Count - 1);
            Active = scene;
            World.Current.Audio.EndScene();
        }

        Loaded.Add(scene);
        Log.Guard(scene.Name, () => Fill(scene, load.Definition.Build));
        scene.GoLive();
        Landed.Raise();
    }
}
