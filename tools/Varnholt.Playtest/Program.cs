/*
 * Hands the command line to one subcommand and returns its exit code.
 */
using System.CommandLine;
using Varnholt.Playtest.Commands;

var commands = new RootCommand("Plays, measures and pictures Varnholt without a player.")
{
    CampaignCommand.Create(),
    MonkeyCommand.Create(),
    KillsCommand.Create(),
    BenchCommand.Create(),
    SnapshotCommand.Create(),
    GalleryCommand.Create(),
    TablesCommand.Create(),
    SweepCommand.Create(),
};
// Null turns off the library's own handling of Ctrl+C and SIGTERM.
return commands.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
