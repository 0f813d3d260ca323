namespace Kerbside.Game.Vehicle;

/// <summary>Makes the 3D sound sources of a vehicle and of what travels with it.</summary>
public static class VHCCreateAudioSource
{
    /// <summary>An owner with a child of this name keeps its sources there.</summary>
    public const string HolderName = "All Audio Sources";

    public static AudioSource NewAudioSource(SceneObject owner, string name, float minDistance, float maxDistance, float volume,
        AudioClip? clip, bool loop, bool playNow, bool destroyAfterFinished)
    {
        var holder = new SceneObject(name, owner.Child(HolderName) ?? owner);
        holder.SetPose(owner.Position, owner.Rotation);
        var source = holder.Add(new AudioSource
        {
            Clip = clip,
            Volume = volume,
            Loop = loop,
            SpatialBlend = 1,
            MinDistance = minDistance,
            MaxDistance = maxDistance,
        });
        SoundSetting.AdditionSoundAudio(source, muteInTimeFreeze: true);

        if (playNow) source.Play();
        if (destroyAfterFinished) holder.Destroy(clip?.Seconds ?? 0);
        return source;
    }
}
