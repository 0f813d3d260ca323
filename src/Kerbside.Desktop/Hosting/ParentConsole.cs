using System.Runtime.InteropServices;

namespace Kerbside.Desktop.Hosting;

/// <summary>
/// The Windows build is a windowed program, which gets no console of its own. Started from one, it writes to that, so
/// that the help and the reasons for not starting are still seen.
/// </summary>
internal static partial class ParentConsole
{
    private const int ParentProcess = -1;

    /// <summary>Call before anything is written; elsewhere than on Windows it does nothing.</summary>
    public static void Attach()
    {
        if (OperatingSystem.IsWindows()) AttachConsole(ParentProcess);
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}
