/*
 * Switches scenes by name or position, either at once or in the background. LoadScene picks the
 * way from IsAsync, which holds while a progress panel exists. A background load passes through
 * Held, which keeps the new scene from activating for one real second, and LoadScene stores it in
 * loadingAsync. OnFrame polls that field, draws its progress and drops it once it is done. OnStart
 * fills the dropdowns and routes their changes to LoadScene.
 */
namespace Kerbside.Game.Core;

/// <summary>The scenes that a <see cref="SceneLoading"/> offers.</summary>
public sealed class SceneLoadingList : Component
{
    public List<string> sceneList = [];
}

/// <summary>A developer's scene switcher: no fade, no loading scene.</summary>
public sealed class SceneLoading : Component
{
    private const float ActivationDelay = 1; // real seconds

    /// <summary>Shown while a load runs. With one, scenes load in the background.</summary>
    public SceneObject? loadingProcessInfoRoot;

    public UiText? loadingPercentText;
    public UiImage? loadingSprite;
    public SceneLoadingList? sceneListPrefa;
    public List<DropDownItem> changeButton = [];

    private SceneLoad? loadingAsync;

    private bool IsAsync => loadingProcessInfoRoot.Exists();

    public static string GetCurrentSceneName() => SceneLoader.ActiveSceneName;

    public static void LoadLevel(string name) => SceneLoader.Load(Announced(name, isAsync: false));

    public static void LoadLevel(int position) => SceneLoader.Load(Announced(position, isAsync: false));

    public static SceneLoad? LoadLevelAsync(string name) => Held(SceneLoader.LoadInBackground(Announced(name, isAsync: true)));

    public static SceneLoad? LoadLevelAsync(int position) => Held(SceneLoader.LoadInBackground(Announced(position, isAsync: true)));

    public static void SetActive(SceneObject? target, bool active) => target.IfExists()?.Active = active;

    public static void SetActive(Component? target, bool active) => SetActive(target.IfExists()?.Owner, active);

    public void LoadScene(DropDownItem item) => LoadScene(item.Value);

    /// <summary>An empty name is the boot scene.</summary>
    public void LoadScene(string name)
    {
        // The right side of ??= runs only when no load is held, so requests made while one runs
        // are dropped rather than queued.
        if (IsAsync) loadingAsync ??= name == "" ? LoadLevelAsync(0) : LoadLevelAsync(name);
        else if (name == "") LoadLevel(0);
        else LoadLevel(name);
    }

    public void Reload() => LoadScene(GetCurrentSceneName());

    public void QuitGame() => App.Quit();

    protected override void OnStart()
    {
        loadingSprite?.FillAmount = 0;
        if (sceneListPrefa is null) return;

        foreach (var dropdown in changeButton)
        {
            dropdown.Init(sceneListPrefa.sceneList, GetCurrentSceneName());
            // Listening starts after Init, so a change raised while Init runs can't start a load.
            dropdown.ValueChangeEvent.Listen(LoadScene);
        }
    }

    protected override void OnFrame()
    {
        if (!IsAsync) return;

        // Dropping a finished load before the drawing below resets the bar, empties the text and
        // hides the panel in the same frame, and lets LoadScene start another.
        if (loadingAsync is { IsDone: true }) loadingAsync = null;
        loadingSprite?.FillAmount = loadingAsync?.Progress ?? 0;
        loadingPercentText?.Text = loadingAsync is null ? "" : $"{loadingAsync.Progress * 100:F2}%";
        SetActive(loadingProcessInfoRoot, loadingAsync is not null);
    }

    private static SceneLoad? Held(SceneLoad? load)
    {
        load?.AllowActivation = false;
        // With a null load the timer still runs, and its callback does nothing.
        Tween.Delay(ActivationDelay, () => load?.AllowActivation = true, Clock.Real);
        return load;
    }

    /// <summary>
    /// Returns its argument so that it can wrap it inside the call, which puts the log line before
    /// the load begins.
    /// </summary>
    private static string Announced(string name, bool isAsync)
    {
        Log.Error($"ApplicationLoadLevel -> name:{name} -> isAsync:{isAsync}-> Time {(float)Time.RealElapsed}");
        return name;
    }

    private static int Announced(int position, bool isAsync)
    {
        Log.Error($"ApplicationLoadLevel -> index{position} -> isAsync{isAsync} Time {(float)Time.RealElapsed}");
        return position;
    }
}
