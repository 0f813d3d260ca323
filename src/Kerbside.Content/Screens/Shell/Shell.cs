namespace Kerbside.Content.Screens;

/// <summary>The screens around the game proper: boot, title, loading, help and exit.</summary>
public static class Shell
{
    /// <summary>Must come before any other scene: the boot scene and the title are found by position.</summary>
    public static void Register(ContentTable content)
    {
        content.AddScene("Boot", BootScreen.Build);
        content.AddScene("Cover", TitleScreen.Build, TitleStreet.Prepare);
        content.AddScene(Loading.SceneName, LoadingScreen.Build);
        content.AddScene("Help", () => HelpScreen.Build(offersLevels: content.FindScene(HelpCtrl.PlayScene) is not null));
        content.AddResource(ExitDialog.Path, ExitDialog.Build);
        Curtains.Register(content);
    }
}
