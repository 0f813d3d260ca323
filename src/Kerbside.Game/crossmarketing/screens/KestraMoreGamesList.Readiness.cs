namespace Kerbside.Game.CrossMarketing;

public sealed partial class KestraMoreGamesList
{
    /// <summary>The list has been ready once, so its media need no second look.</summary>
    private static bool cachePreReadyToShow;

    /// <summary>
    /// Seconds of grace at start-up, in which being asked starts no test of the media. Every asking uses some up.
    /// </summary>
    private static float minWaitForInit = 2;

    /// <summary>Readiness also needs the media that the configs name.</summary>
    public bool requireResourceReady;

    public List<ResourceReadyConfig> landscapeResourceReadyConfig = [];
    public List<ResourceReadyConfig> portraitResourceReadyConfig = [];

    private bool _readyToShow;

    public bool readyToShow
    {
        get
        {
            if (!Manager.hasLoadKestraGameList) _readyToShow = false;
            else if (!_readyToShow && !CheckWaitTime()) CheckGameListReadyToShow();
            return _readyToShow;
        }
        private set
        {
            _readyToShow = value;
            cachePreReadyToShow |= value;
        }
    }

    private static bool CheckWaitTime()
    {
        if (minWaitForInit < 0) return false;

        minWaitForInit -= Time.RealDelta;
        return true;
    }

    private void CheckGameListReadyToShow()
    {
        cachePreReadyToShow &= Manager.hasLoadKestraGameList;
        readyToShow = Manager.hasLoadKestraGameList && (cachePreReadyToShow || CheckGameResouceReadyCondition());
    }

    private bool CheckGameResouceReadyCondition()
    {
        if (!requireResourceReady) return true;

        foreach (var config in KestraOrientationManager.IsLandscape ? landscapeResourceReadyConfig : portraitResourceReadyConfig)
        {
            if (config.gameCount <= 0 || config.resourceTypes is []) continue;
            if (!Manager.IsKestraResourceReady(Math.Min(config.gameCount, Manager.kestraGamesCount), config.resourceTypes))
                return false;
        }

        return true;
    }

    /// <summary>So many featured games must have all these media downloaded.</summary>
    public sealed record ResourceReadyConfig(int gameCount, params KestraResourceType[] resourceTypes);
}
