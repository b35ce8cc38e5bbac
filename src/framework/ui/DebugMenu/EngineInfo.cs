using System.Globalization;

namespace Tovra;

/// <summary>What the debug window tells of the machine; a figure the system does not give reads 0.</summary>
internal static class EngineInfo
{
    public const string Name = "Ferrovane Engine";

    public static string Version => typeof(SceneObject).Assembly.GetName().Version?.ToString(3) ?? "0";

    public static int ProcessorFrequency => (int)ReadCpuMegahertz();

    /// <summary>In megabytes.</summary>
    public static long SystemMemory => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024);

    /// <summary>The driver does not report it.</summary>
    public static int GraphicsMemory => 0;

    private static double ReadCpuMegahertz()
    {
        try
        {
            string? line = File.ReadLines("/proc/cpuinfo").FirstOrDefault(each => each.StartsWith("cpu MHz"));
            return line is null
                ? 0
                : double.Parse(line[(line.IndexOf(':') + 1)..], CultureInfo.InvariantCulture);
        }
        catch (IOException)
        {
            return 0;
        }
        catch (UnauthorizedAccessException)
        {
            return 0;
        }
    }
}
