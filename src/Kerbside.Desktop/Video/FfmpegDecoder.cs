/*
 * Plays a video file in a loop by running ffprobe and ffmpeg as child processes and reading their
 * standard output. The constructor starts a thread that probes the file, publishes Format, then
 * runs ffmpeg again each time the video ends. A fixed set of pixel buffers circulates: ReadFrames
 * takes one from spare, fills it and queues it in decoded, and TryRead copies it out and returns
 * it. Cancelling stop ends both the wait for a buffer and the running child.
 */
using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;

namespace Kerbside.Desktop.Video;

/// <summary>Reads videos with the system's ffmpeg, if it has one.</summary>
internal sealed class FfmpegDecoder : IVideoDecoder
{
    public IVideoStream Open(string path) => new FfmpegStream(Path.GetFullPath(path));
}

/// <summary>
/// Decodes on a thread of its own, a few frames ahead. The child process waits on its pipe while nobody reads.
/// </summary>
internal sealed class FfmpegStream : IVideoStream
{
    private const int FramesAhead = 3;
    private const float LongestSide = 1280; // pixels
    private const int LongestSound = 120; // seconds

    private readonly CancellationTokenSource stop = new();
    /// <summary>
    /// Number counts from 0 again on each pass through the video.
    /// </summary>
    private readonly ConcurrentQueue<(byte[] Pixels, int Number)> decoded = [];
    private readonly BlockingCollection<byte[]> spare = [];
    private readonly string[] input;

    public FfmpegStream(string path)
    {
        // The file is from outside, and some formats are lists of other files and addresses to open.
        input = ["-v", "quiet", "-protocol_whitelist", "file", "-format_whitelist", "avi,mov,matroska", "-i", "file:" + path];
        new Thread(Decode) { IsBackground = true, Name = "Video" }.Start();
    }

    public VideoFormat? Format { get; private set; }

    public string? Failure { get; private set; }

    /// <summary>
    /// Never waits: with nothing decoded it returns false. The span must hold at least a whole
    /// frame, or the copy throws.
    /// </summary>
    public bool TryRead(Span<PackedColour> pixels, out int frame)
    {
        frame = 0;
        if (!decoded.TryDequeue(out var next)) return false;

        next.Pixels.CopyTo(MemoryMarshal.AsBytes(pixels));
        // Only after the copy, since the decoding thread may overwrite the buffer as soon as it is
        // back.
        spare.Add(next.Pixels);
        frame = next.Number;
        return true;
    }

    public void Dispose() => stop.CancelAsync();

    private void Decode()
    {
        try
        {
            // Set only once the sound has been read too, and before any frame is queued.
            var format = Format = Probe();
            for (var i = 0; i < FramesAhead; i++) spare.Add(new byte[format.Width * format.Height * 4]);

            // Forcing the probed size makes each raw frame fill one buffer exactly.
            string[] output = ["-an", "-threads", "1", "-s", $"{format.Width}x{format.Height}", "-pix_fmt", "rgba", "-f",
                "rawvideo", "-"];
            while (true) Run("ffmpeg", ["-nostdin", "-threads", "1", .. input, .. output], ReadFrames);
        }
        catch (Win32Exception)
        {
            Failure = "ffmpeg is not installed.";
        }
        catch (Exception)
        {
            // Also how the thread ends when it is stopped, after which nobody looks.
            Failure = "the file cannot be decoded.";
        }
    }

    private VideoFormat Probe()
    {
        var tracks = Run("ffprobe", [.. input, "-show_streams", "-of", "json"],
            output => JsonNode.Parse(output))!["streams"]!.AsArray();
        var picture = tracks.First(track => (string?)track!["codec_type"] == "video")!;
        var size = new Vector2((int)picture["width"]!, (int)picture["height"]!);
        // Only ever shrinks: 2560x1440 is halved to 1280x720, while 640x480 stays.
        size = Vector2.Max(size * Math.Min(1, LongestSide / Math.Max(size.X, size.Y)), Vector2.One);

        // The rate comes as a fraction: 30000/1001 gives about 29.97, and 0/0 gives 0 because the
        // divisor is at least 1.
        var rate = ((string)picture["r_frame_rate"]!).Split('/').Select(float.Parse).ToArray();
        var count = int.TryParse((string?)picture["nb_frames"], out var known) ? known : 0;
        var hasSound = tracks.Any(track => (string?)track!["codec_type"] == "audio");
        return new VideoFormat((int)size.X, (int)size.Y, rate[0] / Math.Max(rate[1], 1), count, hasSound ? ReadSound() : null);
    }

    private AudioClip? ReadSound()
    {
        using var bytes = new MemoryStream();
        Run("ffmpeg", ["-nostdin", .. input, "-vn", "-t", $"{LongestSound}", "-ac", "1", "-ar", $"{AudioClip.SampleRate}", "-f",
            "f32le", "-"], output =>
        {
            output.CopyTo(bytes);
            return bytes.Length;
        });

        // Cast drops an incomplete last sample, so 10 bytes give 2 floats.
        var samples = MemoryMarshal.Cast<byte, float>(bytes.ToArray().AsSpan()).ToArray();
        return samples is [] ? null : new AudioClip("Video", (float)samples.Length / AudioClip.SampleRate, () => samples);
    }

    private int ReadFrames(Stream output)
    {
        for (var number = 0; ; number++)
        {
            // Waits while every buffer is queued; cancellation throws here, which ends Decode.
            var pixels = spare.Take(stop.Token);
            // An empty first read throws, so a file without frames ends in Failure instead of
            // restarting ffmpeg endlessly. Later, a short read is the end of the video.
            if (output.ReadAtLeast(pixels, pixels.Length, throwOnEndOfStream: number == 0) < pixels.Length)
            {
                spare.Add(pixels);
                return number;
            }

            decoded.Enqueue((pixels, number));
        }
    }

    private T Run<T>(string program, string[] arguments, Func<Stream, T> read)
    {
        stop.Token.ThrowIfCancellationRequested();
        using var child = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        // Killing the child closes its pipe, which frees a thread blocked in read.
        using var onStop = stop.Token.Register(child.Kill);
        try
        {
            return read(child.StandardOutput.BaseStream);
        }
        finally
        {
            // Disposing a Process does not end it, so a child whose reader stopped early would
            // linger.
            child.Kill();
        }
    }
}
