/*
 * Checks the back key each frame and puts up a copy of the exit dialog, at most one at a time,
 * from a template that must be set.
 */
namespace Kerbside.Game.Core;

/// <summary>Opens the exit dialog on the back key, unless something else on the screen answers to it.</summary>
public sealed class CheckExitGame : Component
{
    public bool showAdaBeforeDialog = true;
    public SceneObject? exitGameTemplate;

    private SceneObject? exitGameInstance;

    /// <summary>
    /// A null manager counts as showing nothing, because a property pattern does not match null.
    /// </summary>
    private static bool IsShowingOtherGames =>
        KestraSystemManagers.Instance is { InShowingInterstitalTypeKestraItem: true } or { InShowingKestraMoregames: true }
        || KestraMoreGamesList.Instance.InShowingKestraMoregameList;

    protected override void OnFrame()
    {
        if (exitGameTemplate is null)
        {
            Log.Error($"{Owner.Name} has no exit dialog to show.");
            return;
        }

        // Exists turns false once the dialog has been destroyed, so the next press can open a new
        // one.
        if (!Keyboard.WasPressed(Key.Escape) || KeyPress.Took(Key.Escape) || exitGameInstance.Exists()) return;
        if (SceneLoader.ActiveSceneName.Contains(Loading.SceneName) || IsShowingOtherGames) return;

        if (showAdaBeforeDialog) SDKManager.ShowInterstitialAdByCheckAllAdTypes(InterstitialAdPosition.ExitDialog, false);
        exitGameInstance = exitGameTemplate.Instantiate();
        exitGameInstance.Name = "ExitGame";
    }
}
