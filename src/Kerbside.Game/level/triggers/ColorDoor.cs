/*
 * On start, queues one colour tween per entry of the cycle, 0.3 s each, as an endlessly repeating
 * 0.9 s sequence.
 */
namespace Kerbside.Game.Level;

/// <summary>A gate of light that cycles through red, green and yellow.</summary>
public sealed class ColorDoor : Component
{
    private const float StepTime = 0.3f;

    private static readonly Colour[] Cycle = [Colour.Red, Colour.Green, new(1, 0.92f, 0.016f)];

    private Material mat = null!;

    protected override void OnStart()
    {
        var renderer = Require<MeshRenderer>();
        // Tweening a copy leaves other renderers that share the material unchanged.
        renderer.Material = mat = renderer.Material!.Copy();

        var sequence = Tween.Sequence();
        foreach (var colour in Cycle)
        {
            // Half strength: red's 1 becomes 0.5, yellow's 0.92 green becomes 0.46.
            var halved = Colour.FromVector(colour.ToVector() / 2);
            sequence.Then(Tween.To(this, () => mat.Colour, value => mat.Colour = value, halved, StepTime).Eased(Ease.Linear));
        }

        sequence.Eased(Ease.Linear).Looped(Tween.Forever, LoopType.Restart).For(this);
    }
}
