/*
 * Lists the hair styles a figure can have; seeds pick among them by position, so reordering
 * changes who gets what.
 */
namespace Varnholt.Content.Models;

public enum HairStyle
{
    Quiff,
    Afro,
    Bun,
    Spikes,
    Ponytail,
    Puffs,
    Crop,
}
