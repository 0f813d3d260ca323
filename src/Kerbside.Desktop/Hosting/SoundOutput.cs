using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kerbside.Desktop.Hosting;

/// <summary>
/// The sound device, which pulls from the mixer on a thread of its own, so a slow frame never breaks the sound.
/// </summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    // The device's callback carries no state of ours.
    private static AudioMixer? playing;

    private readonly Task<AudioStream?> opening;

    /// <summary>
    /// Opens the device in the background: a sound server can take longer to answer than the first frame may.
    /// </summary>
    public SoundOutput() => opening = Task.Run(Open);

    /// <summary>Null until the device is open, and for good when there is none.</summary>
    public AudioMixer? Mixer => opening.IsCompletedSuccessfully ? playing : null;

    public void Dispose()
    {
        if (opening.Result is not { } stream) return;

        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        playing = null;
    }

    private static AudioStream? Open()
    {
        HushSoundLibrary();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady()) return null;

        playing = new AudioMixer(renderInBackground: true);
        var stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        return stream;
    }

    /// <summary>On Linux, looking for a sound card that isn't there would fill the terminal with complaints.</summary>
    private static void HushSoundLibrary()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var library)) return;
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)) return;

        ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreComplaint);
    }

    [UnmanagedCallersOnly]
    private static void IgnoreComplaint()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => playing!.Read(new Span<Vector2>(buffer, (int)frames));
}
