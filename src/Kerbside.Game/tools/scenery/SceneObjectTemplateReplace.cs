/*
 * Replace picks a template, instantiates it, gives the copy its object's place in the hierarchy
 * and pose through CopyTransformInfo, and then destroys the object.
 */
namespace Kerbside.Game.Tools;

/// <summary>Puts a template's copy in the place of its object.</summary>
public sealed class SceneObjectTemplateReplace : Component
{
    public SceneObject? targetTemplate;
    public SceneObjectTemplateList? templateList;
    public bool useTemplateName;
    public bool ignoreLocalScale;

    public static void CopyTransformInfo(SceneObject source, SceneObject target, bool useTemplateName, bool ignoreLocalScale)
    {
        // Read before the target gets its new parent and written back last, so its own scale
        // outlasts the move.
        var scale = ignoreLocalScale ? target.LocalScale : source.LocalScale;
        if (!useTemplateName) target.Name = source.Name;
        target.SetParent(source.Parent);
        // The index counts among the parent's children, so the parent has to be set first.
        target.SiblingIndex = source.SiblingIndex;

        if (source.Get<UiRect>() is { } from)
        {
            var to = target.UiRect;
            (to.Pivot, to.AnchorMin, to.AnchorMax) = (from.Pivot, from.AnchorMin, from.AnchorMax);
            (to.SizeDelta, to.AnchoredPosition3D) = (from.SizeDelta, from.AnchoredPosition3D);
        }
        else
        {
            target.LocalPosition = source.LocalPosition;
        }

        (target.LocalRotation, target.LocalScale) = (source.LocalRotation, scale);
    }

    /// <summary>Without a template of its own, it takes the list's that has its object's name.</summary>
    public void Replace()
    {
        // With no template found, the object stays untouched.
        if ((targetTemplate.IfExists() ?? templateList.IfExists()?.GetTemplate(Owner.Name)) is not { } template) return;

        // The copy reads from the object, so destroying it comes last.
        CopyTransformInfo(Owner, template.Instantiate(), useTemplateName, ignoreLocalScale);
        Owner.Destroy();
    }
}
