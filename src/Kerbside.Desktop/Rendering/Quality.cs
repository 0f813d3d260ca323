using System.Runtime.InteropServices;

namespace Kerbside.Desktop.Rendering;

/// <summary>What the graphics driver can afford. Drawing on the processor gets a cheap form of every effect.</summary>
internal sealed record Quality(string Driver, bool IsSoftware)
{
    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "swrast", "software", "Basic Render"];

    /// <summary>Samples a pixel; with none, edges are smoothed by a filter afterwards.</summary>
    public int Samples => IsSoftware ? 0 : 4;

    public int ShadowTexels => IsSoftware ? 1024 : 4096;

    public static unsafe Quality Detect()
    {
        var driver = Marshal.PtrToStringAnsi(Gl.GetString(Gl.Renderer)) ?? "";
        var isSoftware = Environment.GetEnvironmentVariable("KERBSIDE_QUALITY") switch
        {
            "high" => false,
            "low" => true,
            _ => SoftwareDrivers.Any(name => driver.Contains(name, StringComparison.OrdinalIgnoreCase)),
        };
        return new Quality(driver, isSoftware);
    }
}
