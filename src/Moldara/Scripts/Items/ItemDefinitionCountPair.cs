/*
 * Couples an item kind with a count, as recipes list them.
 */
namespace Kestrow.Moldara.Items;

public record struct ItemDefinitionCountPair(ItemDefinition ItemDefinition, int Count);
