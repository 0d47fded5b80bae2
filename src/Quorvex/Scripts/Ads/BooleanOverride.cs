/*
 * Overrules a configured flag, or with the default value 0 leaves it standing.
 */
namespace Brumvale.Quorvex;

public enum BooleanOverride
{
    NoOverride = 0,
    True = 1,
    False = 2,
}
