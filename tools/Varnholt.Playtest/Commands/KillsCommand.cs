/*
 * Kills the program over and over on one temporary data folder and counts which store was being
 * written at each kill. KillTrial does the killing and signals a damaged store by an exception,
 * which ends the run.
 */
using System.CommandLine;
using Varnholt.Playtest.Kills;

namespace Varnholt.Playtest.Commands;

/// <summary>Sends the real program SIGKILL at random moments and during its saves. Ends with 1 if a store suffers.</summary>
internal static class KillsCommand
{
    public static Command Create()
    {
        var times = Options.Positive("--times", "How often the program is killed.", usually: 100);
        var seed = Options.Positive("--seed", "Decides the moments.", usually: 1);
        var command = new Command("kills", "Kills the real program again and again, and reads its stores. Needs a display.")
        {
            times, seed,
        };
        command.SetAction(given => Play(given.GetValue(times), given.GetValue(seed)));
        return command;
    }

    private static int Play(int times, int seed)
    {
        var folder = Directory.CreateTempSubdirectory("varnholt-kills-");
        var trial = new KillTrial(folder.FullName, new Random(seed));
        // One entry for each kill survived: the name of the store it cut short, or null.
        List<string?> cutShort = [];
        try
        {
            trial.Prepare();
            while (cutShort.Count < times) cutShort.Add(trial.KillOnce());
        }
        catch (Exception fault)
        {
            // The failing kill has added no entry, hence the one: a fault after two good kills is
            // at kill 3. A fault in Prepare reads as kill 1.
            Console.WriteLine($"FAULT  at kill {cutShort.Count + 1}: {fault.Message} The data folder is {folder.FullName}");
            return 1;
        }

        // Reached only when all went well. After a fault the folder stays, so that its stores can
        // be examined.
        folder.Delete(recursive: true);
        Console.WriteLine($"Both stores were whole after each of {times} kills.");
        foreach (var store in KillTrial.Stores)
            Console.WriteLine($"{cutShort.Count(hit => hit == store),5} came while {store} was being written.");
        return 0;
    }
}
