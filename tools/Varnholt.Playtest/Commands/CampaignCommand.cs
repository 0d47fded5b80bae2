using System.CommandLine;
using Varnholt.Playtest.Campaigns;

namespace Varnholt.Playtest.Commands;

/// <summary>Has the sensible player play the whole game. Ends with 1 on an error, or if the pace is wrong.</summary>
internal static class CampaignCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Seeds the game's random numbers.", DefaultValueFactory = _ => 1 };
        var command = new Command("campaign", "Plays from an empty data folder to the last gate, with a timeline.") { seed };
        command.SetAction(given =>
        {
            using var play = new Playthrough(seed: given.GetValue(seed));
            return new Campaign(play, Console.Out).Play() ? 0 : 1;
        });
        return command;
    }
}
