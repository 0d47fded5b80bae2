/*
 * Runs the chosen groups of benchmarks and prints each reading as a row below a heading that names
 * the machine. The exit code gathers whether all the readings hold.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using Varnholt.Playtest.Benchmarks;

namespace Varnholt.Playtest.Commands;

/// <summary>Measures speed and memory, and prints them as a Markdown table. Ends with 1 if a figure is missed.</summary>
internal static class BenchCommand
{
    /// <summary>
    /// The keys are the names accepted on the command line and also the default, so a new entry
    /// here is offered and run without further change. The order of entries is the order of a full
    /// run.
    /// </summary>
    private static readonly OrderedDictionary<string, Func<IEnumerable<Reading>>> Groups = new()
    {
        ["frames"] = SteadyPlay.Measure,
        ["start"] = ColdStarts.Measure,
        ["memory"] = LongSitting.Measure,
    };

    public static Command Create()
    {
        var groups = new Argument<string[]>("groups") { DefaultValueFactory = _ => [.. Groups.Keys] };
        groups.AcceptOnlyFromAmong([.. Groups.Keys]);
        var command = new Command("bench", "Measures speed and memory. Needs Xvfb, openbox, xdotool and quiet.") { groups };
        command.SetAction(given => Measure(given.GetRequiredValue(groups)));
        return command;
    }

    private static int Measure(string[] groups)
    {
        var platform = RuntimeInformation.RuntimeIdentifier;
        Console.WriteLine($"{Environment.ProcessorCount} cores, {platform}, .NET {Environment.Version}");
        Console.WriteLine();
        Console.WriteLine(Reading.TableHead);
        var allHold = true;
        // A group's function is called only when the loop gets to it, after the rows of the group
        // before are printed.
        foreach (var reading in groups.SelectMany(group => Groups[group]()))
        {
            Console.WriteLine(reading);
            // A missed figure is remembered but does not stop the readings that follow.
            allHold &= reading.Holds;
        }

        return allHold ? 0 : 1;
    }
}
