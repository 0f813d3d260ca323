namespace Kerbside.Engine.Storage;

/// <summary>Thrown when a world is made on a data folder that another running copy of the game has.</summary>
public sealed class DataFolderInUseException(string folder)
    : Exception($"Another copy of the game is already running on {folder}.");

/// <summary>Claims a data folder. The system lets go of it when the process dies, however it dies.</summary>
internal sealed class FolderLock : IDisposable
{
    // "Would block" on Linux and macOS, and a sharing violation on Windows.
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream file;

    public FolderLock(string folder)
    {
        Directory.CreateDirectory(folder);
        try
        {
            file = new FileStream(Path.Combine(folder, "settings.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite,
                FileShare.None);
        }
        catch (IOException problem) when (HeldElsewhere.Contains(problem.HResult))
        {
            throw new DataFolderInUseException(folder);
        }
    }

    public void Dispose() => file.Dispose();
}
