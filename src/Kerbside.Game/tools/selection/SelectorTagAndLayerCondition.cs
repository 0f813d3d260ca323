namespace Kerbside.Game.Tools;

/// <summary>Selects by words in the tag, where case counts, and by layer. An empty mask is no test.</summary>
public sealed class SelectorTagAndLayerCondition : SelectorCondition
{
    public List<string> exceptTags = [], expectTags = [];
    public LayerMask exceptLayers, expectLayers;

    protected override bool Accepts(SceneObject thing) => PassesWords(thing.Tag, exceptTags, expectTags)
        && !exceptLayers.Contains(thing.Layer) && (expectLayers == LayerMask.None || expectLayers.Contains(thing.Layer));
}
