namespace Kerbside.Content.Screens;

/// <summary>The sound and music switches of a settings panel, kept in step with what is stored.</summary>
public static class SoundSwitches
{
    public static UiColumn Build()
    {
        var setting = new SoundSetting();
        return Ui.Column(
            Ui.Setting(Icons.Sound, "Sound", Ui.Switch("Sound").Out(out setting.sound)),
            Ui.Setting(Icons.Music, "Music", Ui.Switch("Music").Out(out setting.music))).Spaced(10).Wide().With(setting);
    }
}
