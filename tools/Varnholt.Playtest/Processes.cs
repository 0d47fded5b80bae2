using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Varnholt.Playtest;

internal static class Processes
{
    private const int Terminate = 15;

    /// <summary>Sends SIGTERM, which lets a program tidy up.</summary>
    public static void AskToEnd(this Process process) => _ = kill(process.Id, Terminate);

    [DllImport("libc")]
    private static extern int kill(int process, int signal);
}
