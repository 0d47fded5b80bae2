/*
 * Builds options whose rule is checked while the command line is parsed, so that a command's
 * action receives only values that keep it.
 */
using System.CommandLine;

namespace Varnholt.Playtest.Commands;

/// <summary>The kinds of option that commands share.</summary>
internal static class Options
{
    public static Option<int> Positive(string name, string description, int usually)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usually };
        option.Validators.Add(given =>
        {
            // Refuses 0, -3 and "abc" alike. Without a token the pattern does not match, so an
            // option left out passes.
            if (given.Tokens is [var token] && !(int.TryParse(token.Value, out var number) && number > 0))
                given.AddError($"{name} is a whole number from 1.");
        });
        return option;
    }
}
