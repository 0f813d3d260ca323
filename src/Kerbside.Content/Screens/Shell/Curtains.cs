namespace Kerbside.Content.Screens;

/// <summary>What covers the screen while something changes behind it.</summary>
public static class Curtains
{
    public static void Register(ContentTable content)
    {
        content.AddResource("changer", Changer);
        content.AddResource("FadeCanvas", FadeCanvas);
        content.AddResource("HintFont", () => Fonts.SemiBold);
    }

    // It stops the pointer: a press during the fade would have its side effects and then lose its scene change.
    private static SceneObject Changer() => Ui.Canvas("changer", CanvasOrder.Fade, Ui.Blocker())
        .With(new ChangeScene { image = Texture.Paint(1, 1, canvas => canvas.Clear(Colour.Black.ToSkia())) });

    private static SceneObject FadeCanvas()
    {
        var cover = Ui.Image(null, Colour.Clear).Stretched();
        return Ui.Canvas("FadeCanvas", CanvasOrder.Fade, cover).With(new FadeEffect { fader = cover });
    }
}
