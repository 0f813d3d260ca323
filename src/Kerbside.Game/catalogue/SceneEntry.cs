namespace Kerbside.Game.Catalogue;

/// <summary>A scene, and its position in the table of contents.</summary>
public sealed record SceneEntry(string Name, int Position);
