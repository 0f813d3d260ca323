namespace Kerbside.Game.Tools;

/// <summary>Keeps the objects that have a kind of component, or those that lack it.</summary>
public sealed class SelectorComponentCondition : SelectorCondition
{
    public string targetComponentName = nameof(Collider);
    public bool expectComponent;

    protected override string TypeName => SceneObjectSelector.Objects;

    protected override bool Accepts(SceneObject thing) => SceneObjectSelector.Has(thing, targetComponentName) == expectComponent;
}
