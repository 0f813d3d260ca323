/*
 * Keeps templates for lookup by name; sorting is needed only for the conflict report.
 */
namespace Kerbside.Game.Tools;

/// <summary>Templates to be found by name.</summary>
public sealed class SceneObjectTemplateList : Component
{
    public List<SceneObject> templates = [];

    /// <summary>Also reports templates that share a name.</summary>
    public void SortTemplateList()
    {
        templates.ClearNullItem();
        templates.SortByName();
        // Sorting has put equal names side by side, so comparing neighbours finds them.
        for (var i = 1; i < templates.Count; i++)
        {
            if (templates[i].Name == templates[i - 1].Name)
                Log.Error($"{Owner.Name}Error name Conflict with element index {i - 1} and {i}");
        }
    }

    /// <summary>
    /// Searches from the end, so the last of several equal names wins.
    /// </summary>
    public SceneObject? GetTemplate(string name) => templates.FindLast(template => template.IfExists()?.Name == name);
}
