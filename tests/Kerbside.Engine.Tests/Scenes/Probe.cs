/*
 * Records component callbacks as "name.callback" words, so that a test can compare a whole
 * lifecycle with one string. Watch ties a new probe to the journal, the probe appends to it, and
 * Take returns the words and empties it.
 */
namespace Kerbside.Engine.Tests.Scenes;

/// <summary>Writes its callbacks into a journal, and lets a test act inside them.</summary>
internal sealed class Probe : Component
{
    public Journal Journal = new();
    public Action? WhenStarted;
    public Action? EachFrame;

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart()
    {
        Note("start");
        WhenStarted?.Invoke();
    }

    /// <summary>
    /// Writes nothing, so running frames does not fill the journal.
    /// </summary>
    protected override void OnFrame() => EachFrame?.Invoke();

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnQuit() => Note("quit");

    private void Note(string what) => Journal.Add($"{Owner.Name}.{what}");
}

[Shared]
internal sealed class Journal : List<string>
{
    /// <summary>What was written since the last call.</summary>
    public string Take()
    {
        var text = string.Join(' ', this);
        Clear();
        return text;
    }

    /// <summary>
    /// The journal is set before Add, because create may already write to it there.
    /// </summary>
    public Probe Watch(string name, SceneObject? parent = null) => new SceneObject(name, parent).Add(new Probe { Journal = this });
}
