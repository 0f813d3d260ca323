/*
 * Compares each object's UiImage sprite with the two lists; an object without an image counts as
 * having a null sprite.
 */
namespace Kerbside.Game.Tools;

/// <summary>Selects images by their sprite.</summary>
public sealed class SelectorImageCondition : SelectorCondition
{
    public List<Sprite> exceptSprites = [], expectSprites = [];

    protected override string TypeName => "Image";

    protected override bool Accepts(SceneObject thing) =>
        Passes(exceptSprites, expectSprites, sprite => thing.Get<UiImage>()?.Sprite == sprite);
}
