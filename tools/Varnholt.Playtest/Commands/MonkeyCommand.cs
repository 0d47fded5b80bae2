/*
 * Plays a row of seeds, each in a fresh Playthrough brought to a starting point that depends on
 * the seed, and then hands it to a Monkey for the given time. Any exception on the way is a fault
 * of that seed. It is printed with the last deeds and the command that repeats it, and the next
 * seed is played all the same.
 */
using System.CommandLine;
using Varnholt.Playtest.Monkeys;

namespace Varnholt.Playtest.Commands;

/// <summary>Lets the monkey loose on the game. Ends with 1 on any fault, and says how to repeat it.</summary>
internal static class MonkeyCommand
{
    /// <summary>
    /// The number of deeds printed after a fault, counted back from the last one.
    /// </summary>
    private const int DeedsTold = 12;

    public static Command Create()
    {
        var seed = Options.Positive("--seed", "Decides the starting point and all that happens.", usually: 1);
        var seeds = Options.Positive("--seeds", "Plays so many seeds in a row.", usually: 1);
        var minutes = Options.Positive("--minutes", "The game time that each seed plays.", usually: 30);
        var picture = new Option<string>("--picture") { Description = "Draws the screen to this PNG file at a fault." };
        var command = new Command("monkey", "Taps, drags, quits and moves the clock at random, and checks that the game goes on.")
        {
            seed, seeds, minutes, picture,
        };
        // Count goes through all the seeds, where Any would stop at the first that fails. A seed
        // of 5 with 3 seeds plays 5, 6 and 7.
        command.SetAction(given => Enumerable.Range(given.GetValue(seed), given.GetValue(seeds))
            .Count(each => !Passes(each, given.GetValue(minutes), given.GetValue(picture))) == 0 ? 0 : 1);
        return command;
    }

    private static bool Passes(int seed, int minutes, string? picture)
    {
        var start = StartingPoint.Of(seed);
        // Filled by the monkey while it plays, and held outside the try so that the catch can read
        // it.
        List<string> deeds = [];
        using var play = new Playthrough(seed: seed);
        var monkey = new Monkey(play, seed, deeds.Add);
        try
        {
            start.Reach(play);
            // The option is in minutes, the monkey plays in seconds.
            monkey.Play(minutes * 60);
            Console.WriteLine($"ok     seed {seed}, from {start.Name}: {Outcome(monkey, play)}");
            // The state left behind must also survive a restart: an exception here reaches the
            // catch and fails the seed.
            play.Restart();
            return true;
        }
        catch (Exception fault)
        {
            Console.WriteLine($"FAULT  seed {seed}, from {start.Name}, at {monkey.Watchdog.Seconds:0.00} s: {fault}");
            foreach (var deed in deeds.TakeLast(DeedsTold)) Console.WriteLine(deed);
            Console.WriteLine($"To repeat it: monkey --seed {seed} --minutes {minutes}");
            // Set before the picture is drawn and before the playthrough is disposed on return, as
            // both still deal with the game that has just failed.
            play.Host.ToleratesErrors = true;
            if (picture is null) return false;
            using var snapshots = new Snapshots();
            snapshots.Save(picture);
            return false;
        }
    }

    private static string Outcome(Monkey monkey, Playthrough play)
    {
        var (seen, assets) = (monkey.Watchdog, play.Assets);
        return $"{monkey.Antics} antics in {seen.Seconds / 60:0.00} min, {seen.ScenesSeen.Count} scenes and "
            + $"{seen.AdvertsSeen} advertisements, ending in {Scenes.ActiveName} with {assets.Stars.RuntimeValue} stars "
            + $"and {assets.Gold.RuntimeValue.ToString(assets.SymbolMap)} gold";
    }
}
