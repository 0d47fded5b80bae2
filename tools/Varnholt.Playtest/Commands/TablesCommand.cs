/*
 * Has a TableMaker make one table for each arcade mode and writes it as JSON, named after the
 * mode's table. A line for each tells how many arenas were drawn, found fair and kept.
 */
using System.CommandLine;
using Varnholt.Content.Arcade;
using Varnholt.Playtest.Tables;

namespace Varnholt.Playtest.Commands;

/// <summary>Makes the three stage tables. The same seed and the same arena measures always give the same files.</summary>
internal static class TablesCommand
{
    public static Command Create()
    {
        // The default is relative to the working directory, so it fits a run from the top of the
        // repository.
        var folder = new Argument<DirectoryInfo>("dir") { DefaultValueFactory = _ => new("src/Varnholt.Content/Stages") };
        var seed = new Option<int>("--seed") { Description = "Another seed gives other stages.", DefaultValueFactory = _ => 1 };
        var command = new Command("tables", "Makes the stage tables from the grids that the solver keeps.") { folder, seed };
        command.SetAction(given => Write(given.GetRequiredValue(folder), given.GetValue(seed)));
        return command;
    }

    private static void Write(DirectoryInfo folder, int seed)
    {
        folder.Create();
        // Deals each mode its own seed, in the order of ArcadeMode.All. Reordering the modes, or
        // putting one in between, changes the tables of those that follow.
        var seeds = new Random(seed);
        foreach (var mode in ArcadeMode.All)
        {
            var maker = new TableMaker(mode, seeds.Next());
            var table = maker.Make();
            var path = Path.Combine(folder.FullName, $"{mode.TableName}.json");
            File.WriteAllText(path, TableMaker.Write(table));
            var arenas = table.Stages.Sum(stage => stage.Variations.Count);
            Console.WriteLine($"{path}: {maker.Drawn} drawn, {maker.Fair} fair, {arenas} kept in {table.Stages.Count} stages");
        }
    }
}
