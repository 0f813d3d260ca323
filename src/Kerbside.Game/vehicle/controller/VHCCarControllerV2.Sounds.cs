/*
 * Mixes the bus's looping sounds and plays its single ones. PrepareSounds creates the loops and
 * must come before any update, as the updates use them unchecked. RunEngine updates the engine
 * pair, FeelTheGround the skid, and UpdateSounds the wind and brakes. The skid loop is shared by
 * all wheels, each of which nudges its volume in turn.
 */
namespace Kerbside.Game.Vehicle;

public sealed partial class VHCCarControllerV2
{
    private const float SkidFade = 1.5f; // volume a second

    public AudioClip? engineStartClip;
    public AudioClip? engineClipOn;
    public AudioClip? engineClipOff;
    public AudioClip? windClip;
    public AudioClip? brakeClip;
    public AudioClip? asphaltSkidClip;
    public AudioClip? grassSkidClip;
    public AudioClip? sandSkidClip;
    public AudioClip[] gearShiftingClips = [];
    public AudioClip[] crashClips = [];
    public float minEngineSoundPitch = 0.75f;
    public float maxEngineSoundPitch = 1.75f;
    public float minEngineSoundVolume = 0.05f;
    public float maxEngineSoundVolume = 0.85f;
    public float maxGearShiftingSoundVolume = 0.3f;
    public float maxSkidSoundVolume = 1;
    public float maxCrashSoundVolume = 1;
    public float maxWindSoundVolume = 0.25f;
    public float maxBrakeSoundVolume = 0.2f;

    private AudioSource engineSoundOn = null!;
    private AudioSource engineSoundOff = null!;
    private AudioSource windSound = null!;
    private AudioSource brakeSound = null!;
    private AudioSource skidSound = null!;

    private void PrepareSounds()
    {
        Owner.AddChild(VHCCreateAudioSource.HolderName);
        engineSoundOn = Loop("Engine Sound On AudioSource", engineClipOn, 300);
        engineSoundOff = Loop("Engine Sound Off AudioSource", engineClipOff, 300);
        windSound = Loop("Wind Sound AudioSource", windClip, 10);
        brakeSound = Loop("Brake Sound AudioSource", brakeClip, 10);
        skidSound = Loop("Skid Sound AudioSource", asphaltSkidClip, 50, playNow: false);

        // Loops start at volume 0 and are raised by the updates. The skid loop alone is created
        // silent and stopped, for Skid to start.
        AudioSource Loop(string name, AudioClip? clip, float maxDistance, bool playNow = true) =>
            VHCCreateAudioSource.NewAudioSource(Owner, name, 5, maxDistance, 0, clip, loop: true, playNow, destroyAfterFinished: false);
    }

    /// <summary>
    /// Each call makes a new source that is destroyed once its clip ends, so quick repeats can
    /// overlap without piling up.
    /// </summary>
    private void PlayOnce(string name, AudioClip? clip, float minDistance, float maxDistance, float volume) =>
        VHCCreateAudioSource.NewAudioSource(
            Owner, name, minDistance, maxDistance, volume, clip, loop: false, playNow: true, destroyAfterFinished: true);

    private void UpdateEngineSound()
    {
        // The floor drops to 0 with the engine off. With automatic gears and default volumes, a
        // throttle of 0.8 aims the pulling loop at 0.8 and the overrun loop at 0.2; at 0.3 they
        // aim at 0.3 and, capped, 0.5.
        var quietest = minEngineSoundVolume * fuelInput;
        var overrun = automaticGear ? 1 - Throttle : 1 + gasInput;
        var pitch = engineRunning ? Scalar.Lerp(minEngineSoundPitch, maxEngineSoundPitch, engineRPM / maxEngineRPM) : 0;
        Follow(engineSoundOn, Scalar.Clamp(Throttle, quietest, maxEngineSoundVolume));
        Follow(engineSoundOff, Scalar.Clamp(overrun * fuelInput, quietest, 0.5f));

        void Follow(AudioSource source, float volume)
        {
            source.Volume = Scalar.Lerp(source.Volume, volume, 50 * Time.Delta);
            source.Pitch = Scalar.Lerp(source.Pitch, pitch, 50 * Time.Delta);
        }
    }

    private void UpdateSounds()
    {
        windSound.Volume = maxWindSoundVolume * Scalar.InverseLerp(0, maxspeed, speed);
        windSound.Pitch = Rng.Range(0.9f, 1.1f);

        // Both front wheels at full brake torque give 1. The wheel speed factor fades the sound
        // out before the bus stops: half torque at 25 rpm gives 0.2 * 0.5 * 0.5 = 0.05 by default.
        var pressure = Scalar.InverseLerp(0, 2 * brake, FrontLeftWheelCollider.BrakeTorque + FrontRightWheelCollider.BrakeTorque);
        brakeSound.Volume = reverseGear ? 0 : maxBrakeSoundVolume * pressure * Scalar.Clamp01(FrontLeftWheelCollider.Rpm / 50);

        // Paused or without control, the skid is muted here, whatever volume the wheels had left
        // it.
        if (!canControl || TimeManager.scale == 0) skidSound.Volume = 0;
    }

    private void UpdateSkidSound()
    {
        skidSound.Clip = _groundMaterial switch
        {
            GroundMaterial.Grass => grassSkidClip,
            GroundMaterial.Sand => sandSkidClip,
            _ => asphaltSkidClip,
        };
        // Fades add up over the wheels: with four of them and none skidding, the volume falls by 6
        // a second rather than 1.5.
        foreach (var wheel in allWheelColliders) Skid(wheel.Contact);
        // Comes after the wheels so that it has the last word: below 1 km/h the loop stops even if
        // a wheel skids.
        if (speed < 1) skidSound.Stop();
    }

    /// <summary>Loose ground is heard under any rolling wheel, asphalt only under a sliding one.</summary>
    private void Skid(WheelContact contact)
    {
        var isLoose = _groundMaterial != GroundMaterial.Asphalt;
        var skids = Slides(contact) || (isLoose && contact.ForwardSlip != 0);
        if (skids && speed > KmhPerMetreASecond)
        {
            // Loose ground is louder with speed, asphalt with forward slip. A sideways slip of 0.1
            // gives 0.6 on sand at 50 km/h, and also on asphalt with a forward slip of 0.5.
            var loudness = MathF.Abs(contact.SidewaysSlip) + (isLoose ? speed / 100 : MathF.Abs(contact.ForwardSlip));
            skidSound.Volume = Scalar.Lerp(skidSound.Volume, Math.Min(loudness, maxSkidSoundVolume), 30 * Time.Delta);
        }
        else
        {
            skidSound.Volume -= SkidFade * Time.Delta;
        }

        // A loop that is no longer wanted plays on until it has faded below 0.05, which avoids an
        // abrupt cut.
        if (skids && speed >= 1 && !skidSound.IsPlaying) skidSound.Play();
        else if (!skids && skidSound.Volume < 0.05f) skidSound.Stop();
    }
}
