using System.Security.Cryptography;

namespace Kerbside.Game.CrossMarketing;

public enum KestraResourceInfoLoaderState { None, InRequesting, Success, Failed, DelayInRequesting }

/// <summary>The download of one picture or video, shared by everything that shows it.</summary>
[Shared]
public sealed class KestraResourceInfoLoader(KestraResponseResourceInfo resourceInfo)
{
    /// <summary>A small file can claim to be a picture that would fill the memory.</summary>
    private const int LongestSide = 4096; // pixels

    public KestraResourceInfoLoaderState state;
    public KestraResponseResourceInfo resourceInfo = resourceInfo;

    private byte[]? data;
    private Sprite? _sprite;
    private string _filePath = "";

    public bool InRequesting =>
        state is KestraResourceInfoLoaderState.InRequesting or KestraResourceInfoLoaderState.DelayInRequesting;

    public bool HasSucceeded => state == KestraResourceInfoLoaderState.Success;

    public bool HasFailed => state == KestraResourceInfoLoaderState.Failed;

    internal int FailureCount { get; private set; }

    /// <summary>Real seconds.</summary>
    internal double LastFailureTime { get; private set; }

    public static bool CheckMd5(byte[] bytes, string fileMd5Value)
    {
        var actual = Convert.ToHexStringLower(MD5.HashData(bytes));
        if (actual != fileMd5Value) KestraDebug.LogError($"FileMD5:{fileMd5Value}, current md5 {actual}");
        return actual == fileMd5Value;
    }

    public void ResetInfo(KestraResponseResourceInfo info)
    {
        (resourceInfo, state, FailureCount) = (info, KestraResourceInfoLoaderState.None, 0);
        (data, _sprite, _filePath) = (null, null, "");
    }

    public string GetCachesDirFilePath() => KestraCache.CheckCachesDirFileExitPath(resourceInfo.GetCacheFileName());

    /// <summary>Takes a finished download, or null for one that failed. It counts even if it cannot be saved.</summary>
    public void SetData(byte[]? bytes)
    {
        if (bytes is null or [])
        {
            Fail($"Error downLoad Data, resourceInfo:({resourceInfo.Info()}) ");
        }
        else if (!string.IsNullOrEmpty(resourceInfo.md5) && !CheckMd5(bytes, resourceInfo.md5))
        {
            Fail("Error Data File MD5" + resourceInfo);
        }
        else
        {
            // A video is played from its file, so its bytes need not be held.
            data = resourceInfo.resource_type is KestraResourceType.ShortVideo or KestraResourceType.BroadcastVideo ? null : bytes;
            _filePath = KestraCache.SaveFileToCachesDir(resourceInfo.GetCacheFileName(), bytes, overrideFile: false);
            state = KestraResourceInfoLoaderState.Success;
        }
    }

    /// <summary>Null until the download has succeeded. Decodes on first use.</summary>
    public Sprite? GetSprite()
    {
        if (!HasSucceeded || data is null) return _sprite;

        if (Texture.Decode(data, LongestSide) is { } texture) (_sprite, data) = (Sprite.FromTexture(texture), null);
        else Fail(resourceInfo.url + "except :not a picture");
        return _sprite;
    }

    /// <summary>Empty while the file is not in the cache.</summary>
    public string GetFilePath() => _filePath;

    public override string ToString() => $"({resourceInfo.resource_id},{state})";

    /// <summary>Also drops the cached file, which would otherwise be read, and fail, for ever.</summary>
    private void Fail(string reason)
    {
        KestraDebug.LogError(reason);
        KestraCache.DeleteCachedFile(resourceInfo.GetCacheFileName());
        (state, data, _filePath) = (KestraResourceInfoLoaderState.Failed, null, "");
        (FailureCount, LastFailureTime) = (FailureCount + 1, Time.RealElapsed);
    }
}

/// <summary>The games that have every one of some resource types downloaded.</summary>
[Shared]
public sealed class KestraResourceReadyInfo(KestraResourceType[] resourceTypes)
{
    /// <summary>In ascending order.</summary>
    public readonly KestraResourceType[] resourceTypes = resourceTypes;

    public readonly List<KestraResponseGameInfoAndResource> resourceReadyGames = [];
}
