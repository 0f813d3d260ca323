namespace Kerbside.Game.Tools;

/// <summary>Shows one of the variants below it: itself under a "Factory", and otherwise a loose copy.</summary>
public sealed class TrashRandom : Component
{
    public int randomIndex;
    public List<SceneObject> trashTypes = [];

    public void AddTrashTypes() => trashTypes = [.. Owner.Children];

    public void SetTrashType(int targetIndex)
    {
        if (trashTypes.Count == 0) return;

        randomIndex = targetIndex % trashTypes.Count;
        if (targetIndex < 0 || trashTypes[randomIndex].IfExists() is not { } variant) return;

        var isInFactory = Owner.Parent?.Name.Contains("Factory") ?? false;
        (isInFactory ? variant : variant.Instantiate(variant.Position, variant.Rotation)).Active = true;
    }
}
