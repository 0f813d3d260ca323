namespace Kerbside.Engine.Services;

/// <summary>
/// The services outside the game, for one run. The host chooses them in <see cref="WorldOptions.Services"/>.
/// </summary>
public interface IServices
{
    IAdNetwork Ads { get; }

    /// <summary>A secret: never log it.</summary>
    string AdAppKey { get; }

    IAnalytics Analytics { get; }

    IStore Store { get; }

    IDevice Device { get; }

    /// <summary>
    /// A screen of theirs, such as an ad, is in front of the game. The game stands still and silent meanwhile: only
    /// the canvases, their pointers and <see cref="RunFrame"/> run.
    /// </summary>
    bool HoldsGame { get; }

    /// <summary>Runs once a frame, held or not.</summary>
    void RunFrame();
}
