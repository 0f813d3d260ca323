namespace Kerbside.Game.Core;

/// <summary>
/// Keeps rain or snow over the follow camera, and plays its sound. With no such camera, as in the menus, it is silent.
/// </summary>
public sealed class weatherFollow : Component
{
    private const float SearchInterval = 0.5f; // s

    public SceneObject? target;
    public Vector3 offset;
    public AudioClip? rainSoundclip;

    private AudioSource? rainaudio;
    private double nextSearch;

    public void FindTarget()
    {
        if (!target.Exists()) target = SceneObject.Find<SmoothFollow>()?.Owner;
    }

    protected override void OnStart()
    {
        if (rainSoundclip is null) return;

        rainaudio = VHCCreateAudioSource.NewAudioSource(Owner, "Rain", 10, 20, 0, rainSoundclip, loop: true,
            playNow: true, destroyAfterFinished: false);
        (rainaudio.SpatialBlend, rainaudio.PlayOnEnable) = (0, true);
    }

    protected override void OnFrame()
    {
        if (Time.RealElapsed >= nextSearch)
        {
            nextSearch = Time.RealElapsed + SearchInterval;
            FindTarget();
        }

        if (target.Exists()) Owner.Position = target.Position + offset;
        rainaudio.IfExists()?.Volume = target.Exists() && TimeManager.scale > 0 && !SoundSetting.MixerMuted ? 1 : 0;
    }
}
