/*
 * Describes the computer from what the runtime and /proc/cpuinfo tell, next to a graphics
 * description that is set from outside. The processor's name and frequency and the memory size are
 * read once and kept. Where the processor file or a field is missing, the architecture or a fixed
 * frequency takes its place.
 */
using System.Runtime.InteropServices;

namespace Quorvix.Engine;

/// <summary>What the graphics device says of itself.</summary>
public sealed record GraphicsDeviceInfo(
    string Name, string Vendor, string Api, string Version, int ShaderLevel, int LargestTexture, int MemoryMegabytes);

/// <summary>The figures of this computer.</summary>
public static class Hardware
{
    // For systems that do not tell: quality detection needs a frequency above 0.
    private const int UsualMegahertz = 2500;

    public static int ProcessorCount => Environment.ProcessorCount;
    public static string ProcessorName { get; } = ProcessorField("model name") ?? $"{RuntimeInformation.OSArchitecture}";

    /// <summary>
    /// The fraction is cut off before parsing, so "2893.202" gives 2893; a missing, unreadable or
    /// zero figure gives the fallback.
    /// </summary>
    public static int ProcessorMegahertz { get; } =
        int.TryParse(ProcessorField("cpu MHz")?.Split('.')[0], out int megahertz) && megahertz > 0 ? megahertz : UsualMegahertz;

    /// <summary>
    /// The memory available to the garbage collector, which a container's limit can lower; the
    /// shift turns bytes into mebibytes.
    /// </summary>
    public static int MemoryMegabytes { get; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
    public static string Model => $"{Platform.Name} desktop ({RuntimeInformation.OSArchitecture})";
    public static string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>Set by the window when it opens.</summary>
    public static GraphicsDeviceInfo Graphics { get; set; } = new("None", "None", "None", "", 0, 0, 0);

    private static string? ProcessorField(string name)
    {
        try
        {
            // With several processors listed, the first one's line answers.
            return File.ReadLines("/proc/cpuinfo").FirstOrDefault(line => line.StartsWith(name, StringComparison.Ordinal))
                ?.Split(':', 2)[^1].Trim();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
