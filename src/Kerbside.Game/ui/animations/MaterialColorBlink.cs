namespace Kerbside.Game.Ui;

/// <summary>Swings the colour of its object's material back and forth, on game time.</summary>
public sealed class MaterialColorBlink : Component
{
    private const int Swings = 10000;

    public Material? material;
    public float time = 1;
    public Colour endColor = Colour.Clear;

    protected override void OnStart()
    {
        var renderer = Require<MeshRenderer>();
        if (renderer.Material?.Copy() is not { } own) return;

        renderer.Material = material = own;
        Tween.To(this, () => own.Colour, colour => own.Colour = colour, endColor, time).Looped(Swings, LoopType.Yoyo);
    }
}
