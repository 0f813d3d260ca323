namespace Kerbside.Game.Ads;

/// <summary>Our other games in the tabbed window, or in the full-screen list.</summary>
public enum MoreGameDialogType { TapSperatorMoreGame, SplashMoreGameList }
