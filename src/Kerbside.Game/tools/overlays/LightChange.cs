namespace Kerbside.Game.Tools;

/// <summary>Takes its light through red, green and blue and back, for ever.</summary>
public sealed class LightChange : Component
{
    private const float StepTime = 0.5f;

    protected override void OnCreate()
    {
        var slight = Require<Light>();
        Tween.Sequence().Then(To(Colour.Red)).Then(To(Colour.Green)).Then(To(Colour.Blue)).For(this)
            .Looped(Tween.Forever, LoopType.Yoyo);

        Tween To(Colour end) => Tween.To(slight, () => slight.Colour, colour => slight.Colour = colour, end, StepTime);
    }
}
