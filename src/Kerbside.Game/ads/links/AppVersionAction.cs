namespace Kerbside.Game.Ads;

/// <summary>Runs what a new version has to do once for each installation, such as moving saved data.</summary>
public sealed class AppVersionAction : Component
{
    /// <summary>No version has needed an action yet.</summary>
    public void SetVersionActions() => VersionAction.CheckAndInvoke([]);

    protected override void OnStart() => SetVersionActions();

    public sealed record VersionAction(string versionName, string versionCode, Action additionAction)
    {
        public string prefsKey => $"VersionAction ({versionName}:{versionCode})";

        public static void CheckAndInvoke(List<VersionAction> actions)
        {
            foreach (var action in actions) action.CheckAndInvokeVersionAction();
            Log.Info("End VersionAction Checker");
        }

        /// <summary>Marked as done first, so that an action that fails cannot spoil every start.</summary>
        public void CheckAndInvokeVersionAction()
        {
            if (Settings.GetInt(prefsKey) == 1)
            {
                Log.Info($"{prefsKey} Has Been Invoke Addition Action");
                return;
            }

            Settings.SetInt(prefsKey, 1);
            Log.Info($"{prefsKey} begin Invoke Addition Action");
            try
            {
                additionAction();
                Log.Info($"{prefsKey} end Invoke Addition Action");
            }
            catch (Exception exception)
            {
                Log.Error($"{prefsKey} exception Invoke Addition Action : {exception.Message}");
            }
        }
    }
}
