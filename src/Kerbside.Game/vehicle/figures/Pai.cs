/*
 * Tweens the material's colour to Dimmed and back without end, 0.8 s each way, from its start.
 */
namespace Kerbside.Game.Vehicle;

/// <summary>Makes its object's material pulse.</summary>
public sealed class Pai : Component
{
    private const float HalfPeriod = 0.8f;

    private static readonly Colour Dimmed = new(0.5f, 0.5f, 0.5f, 0.5f);

    public Material? mat;

    protected override void OnStart()
    {
        var renderer = Require<MeshRenderer>();
        // The tween works on a copy, so objects sharing the material don't pulse too.
        var own = renderer.Material = mat = renderer.Material!.Copy();
        Tween.To(this, () => own.Colour, colour => own.Colour = colour, Dimmed, HalfPeriod)
            .Eased(Ease.InOutSine).Looped(Tween.Forever, LoopType.Yoyo);
    }
}
