namespace Kerbside.Game.Ui;

/// <summary>
/// Marks where on the screen a kind of value is shown, so that rewards can fly there. The newest enabled one wins.
/// </summary>
public sealed class FinalPosition : Component
{
    public enum PositionType { Money, Gold, Hp, LevelTime, ChallengeTime, Score, Bullet, Gun, None, Oil, FWindow, CheckPoints, TokenKeys }

    private static readonly List<FinalPosition> positionList = [];

    public PositionType positionType;

    public static void AddToList(FinalPosition target)
    {
        if (!positionList.Contains(target)) positionList.Add(target);
    }

    public static void RemoveFromList(FinalPosition target) => positionList.Remove(target);

    public static FinalPosition? GetFinalPosition(PositionType positionType) =>
        positionList.FindLast(anchor => anchor.Exists() && anchor.positionType == positionType);

    /// <summary>The parent for dialogs.</summary>
    public static SceneObject? GetFWindow() => GetFinalPosition(PositionType.FWindow)?.Owner ?? SceneObject.Find("FWindow");

    protected override void OnEnable() => AddToList(this);

    protected override void OnDisable() => RemoveFromList(this);
}
