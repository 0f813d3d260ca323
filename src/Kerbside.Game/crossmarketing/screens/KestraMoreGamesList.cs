namespace Kerbside.Game.CrossMarketing;

/// <summary>The full-screen list of our other games, as it is with no game to list: a request to show it fails at once.</summary>
public sealed partial class KestraMoreGamesList : Component
{
    private static KestraMoreGamesList? _instance;

    public static KestraMoreGamesList Instance =>
        _instance.Exists() ? _instance : _instance = Survivor.Create<KestraMoreGamesList>(nameof(KestraMoreGamesList));

    public bool InShowingKestraMoregameList => false;

    public bool readyToShow => false;

    public void InitWithCheckTimeout() { }

    public void ShowAndCheckRightNow(Action? showSuccessCallback, Action? showFailCallback, bool checkAllowMoregameInterstitial) =>
        showFailCallback?.Invoke();

    public void ShowAndCheck(
        Action? showSuccessCallback, Action? showFailCallback, bool forceTimeOut, bool checkAllowMoregameInterstitial, bool checkSpalshAd) =>
        showFailCallback?.Invoke();

    public void ShowAndCheckAfterTimeout(
        Action? showSuccessCallback, Action? showFailCallback, bool checkAllowMoregameInterstitial, bool checkSpalshAd) =>
        showFailCallback?.Invoke();
}
