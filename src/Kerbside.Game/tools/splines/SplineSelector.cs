/*
 * Walks down from root and goes no deeper at a child that has a spline, so splines nested below
 * another are not found. The name tested is that of the object directly above the spline.
 */
namespace Kerbside.Game.Tools;

/// <summary>Collects the splines whose parent's name contains a key.</summary>
public sealed class SplineSelector : Component
{
    public SceneObject? root;
    public string parentKeyStr = "";
    public List<Spline> childrenSpline = [];

    public void SearchChildrenSpline()
    {
        if (!root.Exists()) return;

        // The overload called next only adds to the list it is given.
        childrenSpline.Clear();
        SearchChildrenSpline(root, childrenSpline);
    }

    public void SearchChildrenSpline(SceneObject target, List<Spline> resultList)
    {
        foreach (var child in target.Children)
        {
            if (child.Get<Spline>() is not { } spline) SearchChildrenSpline(child, resultList);
            else if (target.Name.Contains(parentKeyStr)) resultList.Add(spline);
        }
    }
}
