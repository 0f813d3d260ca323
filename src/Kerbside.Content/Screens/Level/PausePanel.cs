namespace Kerbside.Content.Screens;

/// <summary>The pause dialog: the ways on, beside the settings that matter while driving.</summary>
public static class PausePanel
{
    public static SceneObject Build(CarParkGameRule rule)
    {
        var settings = Ui.Column(
            Ui.Setting(Icons.Video, "View", Views(rule)),
            SoundSwitches.Build(),
            Ui.Caption("Steering"),
            DrivingHud.SteeringChoice()).Spaced(10).Width(500);
        var ways = Ui.Column(
            Ui.PrimaryButton("Resume", rule.HidePause, Icons.Play).Keys(Key.P, Key.Escape).Height(80),
            rule.isSandBoxMode ? null : Ui.Button("Retry", rule.OnReset, Icons.Retry),
            ResultPanels.LevelsButton(rule),
            Ui.Button("Garage", rule.OnLevelSelect, Icons.Garage),
            Ui.Button("Title", rule.OnMenu, Icons.Home, Tone.Quiet));

        return rule.uiCtrl.pause = Ui.Dialog("Paused", tween: "Pause", 840, Ui.Row(settings, ways).Spaced(Theme.Margin)).Named("PausePanel").Hidden();
    }

    private static UiRow Views(CarParkGameRule rule)
    {
        rule.uiCtrl.cameraButtons =
        [
            View(rule, CameraRig.Views[0], Icons.Bus),
            View(rule, CameraRig.Views[1], Icons.Road),
            View(rule, rule.firstCameraViewName, Icons.Steering),
            View(rule, "CarBack", Icons.Parking),
        ];
        return Ui.Row([.. rule.uiCtrl.cameraButtons]).Spaced(Theme.SmallGap);
    }

    private static TwoStateButton View(CarParkGameRule rule, string preset, Sprite icon)
    {
        Sprite[] looks = [Plate(Theme.Well), Plate(Theme.Blue)];
        var button = Ui.Image(looks[0]).Named(preset).Holding(Ui.Icon(icon, 28)).Owner;
        Ui.Clickable(button).OnClick(rule.ChangeCameraByName, button);
        return button.Add(new TwoStateButton { buttonName = preset, icons = looks });

        static Sprite Plate(Colour colour) => Sprite.Drawn(60, 48, canvas => canvas.FillRect(new Rect(0, 0, 60, 48), colour, 12));
    }
}
