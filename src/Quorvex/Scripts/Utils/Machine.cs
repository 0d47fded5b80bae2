/*
 * Reads hardware facts through the runtime and, where it exists, the Linux processor file. The
 * processor's name and speed are looked up once, when the class is first initialised; the memory
 * figure is asked for at each call.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Brumvale.Quorvex;

/// <summary>The memory and the processor, as far as the system tells.</summary>
internal static class Machine
{
    private const string ProcessorFile = "/proc/cpuinfo";

    /// <summary>
    /// Shifting by 20 bits divides by 1,048,576, so 8,589,934,592 bytes give 8192.
    /// </summary>
    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public static string Processor { get; } = ProcessorFact("model name")
        ?? Environment.GetEnvironmentVariable("PROCESSOR_IDENTIFIER")
        ?? RuntimeInformation.ProcessArchitecture.ToString();

    /// <summary>0 where it is not known.</summary>
    public static int ProcessorMegahertz { get; } =
        double.TryParse(ProcessorFact("cpu MHz"), CultureInfo.InvariantCulture, out var megahertz) ? (int)megahertz : 0;

    /// <summary>
    /// Null means no such file, no such line or a failed read, and lets the callers move on to
    /// their fallbacks.
    /// </summary>
    private static string? ProcessorFact(string name)
    {
        try
        {
            if (!File.Exists(ProcessorFile)) return null;
            // The file repeats its facts for each logical processor; the first match is enough,
            // and lazy reading stops there.
            string? line = File.ReadLines(ProcessorFile).FirstOrDefault(line => line.StartsWith(name, StringComparison.Ordinal));
            return line?[(line.IndexOf(':') + 1)..].Trim();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
