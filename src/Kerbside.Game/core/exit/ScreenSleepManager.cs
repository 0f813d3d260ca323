/*
 * Keeps the current wish about screen sleep in the static SleepTimeout. Pause, focus and quit
 * events all go through Follow, which calls one of the two setters and logs the result. The first
 * instance to start lives on across scenes, and a later one destroys its own object.
 */
namespace Kerbside.Game.Core;

/// <summary>
/// Asks for the screen to stay on while the game has the focus. On a desktop the wish is only kept and logged.
/// </summary>
public sealed class ScreenSleepManager : Component
{
    public const int NeverSleep = -1;
    public const int SystemSetting = -2;

    public static ScreenSleepManager? instance;

    public bool disableScreenSleepWhenFocuson = true;
    public bool enableScreenSlepWhenQuit = true;

    public static int SleepTimeout { get; private set; } = SystemSetting;

    public void SetScreenNeverSleep()
    {
        if (disableScreenSleepWhenFocuson) SleepTimeout = NeverSleep;
    }

    public void SetScreenSleepWithSystemSetting()
    {
        // Despite its name, the flag also governs pausing and losing the focus; when it is off,
        // SleepTimeout keeps its value.
        if (enableScreenSlepWhenQuit) SleepTimeout = SystemSetting;
    }

    protected override void OnStart()
    {
        if (instance.Exists())
        {
            Owner.Destroy();
            return;
        }

        instance = this;
        Owner.KeepAcrossScenes();
        SetScreenNeverSleep();
    }

    /// <summary>
    /// Pause and focus are not combined: the latest event decides.
    /// </summary>
    protected override void OnPauseChanged(bool paused) => Follow(awake: !paused, paused.ToString());

    protected override void OnFocusChanged(bool focused) => Follow(awake: focused, focused.ToString());

    protected override void OnQuit() => Follow(awake: false, "Quit");

    private void Follow(bool awake, string state)
    {
        if (awake) SetScreenNeverSleep();
        else SetScreenSleepWithSystemSetting();
        Log.Info($"{state} Sleep Time Out {SleepTimeout}");
    }
}
