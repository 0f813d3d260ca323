namespace Kerbside.Game.Core;

/// <summary>The older settings panel: a drawer of buttons that each show an "on" or an "off" set of pictures.</summary>
public sealed class EasySetting : Component
{
    private const string Drawer = "Setting";

    public OnOffGroup sound = new();
    public OnOffGroup music = new();

    /// <summary>The arrow on the drawer's button, which is mirrored while it is closed.</summary>
    public SceneObject? buttonShowState;

    public bool isActivate;

    public void OnSound()
    {
        sound.Show(!sound.open);
        SoundSetting.MixerMuted = !sound.open;
    }

    public void OnMusic()
    {
        music.Show(!music.open);
        SoundSetting.MusicMuted = !music.open;
    }

    public void OpenSetting()
    {
        isActivate = !isActivate;
        buttonShowState.IfExists()?.LocalScale = new Vector3(isActivate ? 1 : -1, 1, 1);
        if (isActivate) UITween.ShowTween(Drawer);
        else UITween.HideTween(Drawer);
    }

    protected override void OnStart()
    {
        sound.Show(!SoundSetting.MixerMuted);
        music.Show(!SoundSetting.MusicMuted);
    }

    public sealed class OnOffGroup
    {
        public bool open = true;
        public List<SceneObject> On = [];
        public List<SceneObject> Off = [];

        public void Show(bool on)
        {
            open = on;
            foreach (var picture in On) picture.Active = on;
            foreach (var picture in Off) picture.Active = !on;
        }
    }
}
