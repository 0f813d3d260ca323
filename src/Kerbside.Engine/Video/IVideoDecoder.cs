namespace Kerbside.Engine.Video;

/// <summary>What a video turned out to be. Its sound is mono.</summary>
public sealed record VideoFormat(int Width, int Height, float FramesPerSecond, int FrameCount, AudioClip? Sound);

/// <summary>The host's way to read video files.</summary>
public interface IVideoDecoder
{
    /// <summary>Starts reading a local file in the background.</summary>
    IVideoStream Open(string path);
}

/// <summary>The frames of one video in order, round and round. No member blocks.</summary>
public interface IVideoStream : IDisposable
{
    /// <summary>Null until the file has been looked at.</summary>
    VideoFormat? Format { get; }

    /// <summary>Why no further frame will come; null while all is well.</summary>
    string? Failure { get; }

    /// <summary>Takes the next frame if it is ready, and tells its number.</summary>
    bool TryRead(Span<PackedColour> pixels, out int frame);
}
