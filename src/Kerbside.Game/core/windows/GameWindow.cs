namespace Kerbside.Game.Core;

public enum GameWindow { None, Shop, Help, LevelSelect, DailyBonus, Setting }

/// <summary>Where a kind of window comes from: the resource <paramref name="LoadPath"/> under "Window/".</summary>
public sealed record GameWindowInfo(string Name, string LoadPath, bool isDontDestory = false);
