namespace Kerbside.Game.Tools;

/// <summary>Selects by words in the object's name and its parent's, in any case.</summary>
public sealed class SelectorNameCondition : SelectorCondition
{
    public List<string> parentKeyWords = [], selfExceptWords = [], selfExpectWords = [];

    protected override bool Accepts(SceneObject thing) =>
        (thing.Parent is null || PassesWords(thing.Parent.Name, [], parentKeyWords, StringComparison.OrdinalIgnoreCase))
        && PassesWords(thing.Name, selfExceptWords, selfExpectWords, StringComparison.OrdinalIgnoreCase);
}
