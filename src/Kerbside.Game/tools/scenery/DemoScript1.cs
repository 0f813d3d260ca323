/*
 * Looks up components by type name from its object once, on creation, and leaves one match and the
 * full list in public fields.
 */
namespace Kerbside.Game.Tools;

/// <summary>Shows the search by type name at work.</summary>
public sealed class DemoScript1 : Component
{
    public bool includeInactive;
    public string targetTypeName = "";
    public List<Component> list = [];
    public Component? current;

    protected override void OnCreate()
    {
        current = TarvexMethod.GetComponentInChildren(Owner, targetTypeName, includeInactive);
        list = TarvexMethod.GetComponentsInChildren(Owner, targetTypeName, includeInactive);
    }
}
