/*
 * Offers separate ways to rename its object: by suffix, by replacement, after its mesh, or by
 * cutting a copy number.
 */
namespace Kerbside.Game.Tools;

/// <summary>Renames its object.</summary>
public sealed class MultipleRename : Component
{
    /// <summary>What to replace; with a "*" in it, the whole name.</summary>
    public string oldName = "*";

    public string targetName = "";
    public bool addTailMark;

    public static bool CheckDuplicationIntegerNumber(string text) => int.TryParse(text, out _);

    public void RenameSceneObject()
    {
        // The mark takes precedence over oldName, and is added only once however often this runs.
        if (addTailMark) Owner.Name += Owner.Name.EndsWith(targetName, StringComparison.Ordinal) ? "" : targetName;
        else if (oldName.Contains('*')) Owner.Name = targetName;
        else if (oldName != "") Owner.Name = Owner.Name.Replace(oldName, targetName);
    }

    public void RenameWithMeshName() => Owner.Name = Get<MeshRenderer>()?.Mesh?.Name ?? Owner.Name;

    /// <summary>"Lamp (2)" becomes "Lamp".</summary>
    public void RenameWithTrimDuplicationTrail()
    {
        var name = Owner.Name.TrimEnd();
        var open = name.LastIndexOf('(');
        // For "Lamp (2)" the slice between the brackets is "2"; "Lamp (old)" does not parse and
        // keeps its brackets.
        var isCopy = open >= 0 && name.EndsWith(')') && CheckDuplicationIntegerNumber(name[(open + 1)..^1]);
        Owner.Name = isCopy ? name[..open].TrimEnd() : name;
    }
}
