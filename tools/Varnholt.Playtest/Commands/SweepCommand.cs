/*
 * Pairs each arcade mode with each tactic, plays the stages of its table in a Sweep and adds up
 * the faults. A sweep with faults does not stop those after it, so one run shows them all.
 */
using System.CommandLine;
using Varnholt.Content.Arcade;
using Varnholt.Playtest.Tables;

namespace Varnholt.Playtest.Commands;

/// <summary>Plays the stage tables through in the real scenes. Ends with 1 if anything is not as the solver promised.</summary>
internal static class SweepCommand
{
    public static Command Create()
    {
        var table = new Option<string>("--table") { Description = "Only this table." }
            .AcceptOnlyFromAmong([.. ArcadeMode.All.Select(mode => mode.TableName)]);
        var tactic = new Option<Tactic?>("--tactic") { Description = "Only this way of playing." };
        var rate = Options.Positive("--fps", "The frame rate to play at.", usually: 60);
        var every = Options.Positive("--every", "Plays one stage in so many.", usually: 1);
        var command = new Command("sweep", "Plays every arena of the stage tables: well, carelessly and badly.")
        {
            table, tactic, rate, every,
        };
        // An option left out is null and lets all tables or all tactics through. The query is
        // lazy: a sweep is created only when the loop in Play asks for it, after the one before
        // has been played and printed.
        command.SetAction(given => Play(
            from mode in ArcadeMode.All
            where given.GetValue(table) is not { } name || name == mode.TableName
            from way in given.GetValue(tactic) is { } only ? [only] : Enum.GetValues<Tactic>()
            select new Sweep(mode, way, given.GetValue(rate)),
            given.GetValue(every)));
        return command;
    }

    private static int Play(IEnumerable<Sweep> sweeps, int every)
    {
        var faults = 0;
        foreach (var sweep in sweeps)
        {
            // Goes by position in the table and always takes the first: with 3, the stages at 0, 3
            // and 6 are played.
            sweep.Play(sweep.Stages.Where((_, i) => i % every == 0));
            Console.WriteLine(sweep);
            foreach (var fault in sweep.Faults) Console.WriteLine($"  {fault}");
            faults += sweep.Faults.Count;
        }

        return faults == 0 ? 0 : 1;
    }
}
