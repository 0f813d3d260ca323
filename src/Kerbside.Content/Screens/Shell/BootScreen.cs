/*
 * Puts the hidden logo over a glow and hands it to SplashScreen, which animates it with a change
 * of scale. Two further objects carry the components for screen sleep and screen setup.
 */
namespace Kerbside.Content.Screens;

/// <summary>The first scene: the logo, while the title loads.</summary>
internal static class BootScreen
{
    public static void Build()
    {
        var logo = Ui.Icon(Logo.Sprite).Named("Logo").Sized(Logo.Sprite.Size.X, Logo.Sprite.Size.Y).Hidden();
        var glow = Ui.Image(Shapes.Glow, Theme.Blue.WithAlpha(0.45f)).Sized(1100, 700);
        Ui.Canvas("Boot", CanvasOrder.Screen, Ui.Backdrop(), glow, logo)
            .With(new SplashScreen
            {
                showSplashLoadingAd = true,
                splashImage = logo,
                splashAnims = [new SplashImage { splashSprite = Logo.Sprite, useScale = true }],
            });

        new SceneObject("ScreenSleepManager").Add<ScreenSleepManager>();
        new SceneObject("SetScreen").Add<SetScreen>();
    }
}
