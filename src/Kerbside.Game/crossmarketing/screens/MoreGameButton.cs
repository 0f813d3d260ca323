namespace Kerbside.Game.CrossMarketing;

/// <summary>The way to our other games.</summary>
public sealed partial class MoreGameButton : Component
{
    public static void OpenMoreGames(bool publisherPageFlag, MoreGameDialogType dialogType, string keyWrod) =>
        SDKManager.Instance().OpenMoreGames(publisherPageFlag, dialogType, keyWrod);
}
