namespace Kerbside.Game.Ads;

/// <summary>Asks for a rating after some levels.</summary>
public sealed class RatemeLevelHandler : Component
{
    public static RatemeLevelHandler GetInstance() => new();

    public static int PlayedLevelCount() => 0;

    public void CompleteLevel(string levelId, Action callback) => callback();
}
