/*
 * Finds the memory size in the Linux meminfo text, with null passed up from parser and reader as
 * the signal to use the garbage collector's figure instead.
 */
using System.Globalization;
using Pralix.Engine;

namespace Pralix.App;

/// <summary>Reads the machine's physical memory size from the operating system.</summary>
public static class SystemMemory
{
    private const string MemInfoPath = "/proc/meminfo";

    /// <summary>Total physical memory in megabytes.</summary>
    public static int ReadMegabytes()
    {
        long? kilobytes = ReadMemInfoTotalKilobytes();
        // The fallback can be below the physical size, for example under a container's memory
        // limit.
        long bytes = kilobytes.HasValue ? kilobytes.Value * 1024L : GC.GetGCMemoryInfo().TotalAvailableMemoryBytes;
        // Whole megabytes, rounded down: 8000000 kB gives 7812. Clamping before the cast keeps a
        // huge value from wrapping.
        return (int)Math.Clamp(bytes / (1024L * 1024L), 0L, int.MaxValue);
    }

    /// <summary>The "MemTotal" line of a meminfo text, in kilobytes, or null when it has none.</summary>
    internal static long? ParseMemTotalKilobytes(string memInfo)
    {
        foreach (string line in memInfo.Split('\n'))
        {
            if (!line.StartsWith("MemTotal:", StringComparison.Ordinal))
            {
                continue;
            }

            // "MemTotal:   8000000 kB" splits into "8000000" and "kB"; dropping empty entries
            // absorbs the padding.
            string[] parts = line.Substring("MemTotal:".Length).Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length > 0 && long.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out long kb))
            {
                return kb;
            }
        }

        return null;
    }

    private static long? ReadMemInfoTotalKilobytes()
    {
        if (!File.Exists(MemInfoPath))
        {
            return null;
        }

        // The file can still fail to open or read after the existence check.
        try
        {
            return ParseMemTotalKilobytes(File.ReadAllText(MemInfoPath));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Cannot read " + MemInfoPath + ": " + e.Message);
            return null;
        }
    }
}
