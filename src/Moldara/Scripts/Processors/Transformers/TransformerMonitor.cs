/*
 * Pairs text entries with a transformer's recipe by position and fills them once on waking. While
 * enabled, it listens to the transformer: ItemAdded lowers the entry of one input, and
 * ItemProduced sets the inputs back to the recipe's full counts. Output entries keep their first
 * text.
 */
using Kestrow.Moldara.Helpers;
using Kestrow.Moldara.Interactables;
using Kestrow.Moldara.Items;

namespace Kestrow.Moldara.Processors.Transformers;

/// <summary>Shows the inputs that a transformer still needs, and what they will become.</summary>
public sealed class TransformerMonitor : Component
{
    /// <summary>
    /// Entries by input kind, so that an event can find the one to change.
    /// </summary>
    private readonly Dictionary<ItemDefinition, MonitorEntrySpriteText> _itemMonitors = [];

    public required Transformer _transformer { get; init; }

    public required MonitorEntrySpriteText[] _inputs { get; init; }

    public required MonitorEntrySpriteText[] _outputs { get; init; }

    protected override void OnWake()
    {
        var recipe = _transformer.Ruleset;
        // A mismatch is logged but does not stop the setup.
        if (_inputs.Length < recipe.Inputs.Length)
            Log.Error("Not enough text fields to monitor! Add new text fields so monitor can show them");
        else if (_inputs.Length > recipe.Inputs.Length)
            Log.Error("Too much text fields to monitor! Remove the excessive text fields");

        // Zip ends with the shorter side: with two entries and three inputs, the third input is
        // not shown.
        foreach (var (entry, input) in _inputs.Zip(recipe.Inputs)) _itemMonitors[input.ItemDefinition] = entry;
        foreach (var (entry, (kind, count)) in _inputs.Zip(recipe.Inputs).Concat(_outputs.Zip(recipe.Outputs)))
            entry.Initialize(kind.Sprite, Digits.Of(count));
    }

    protected override void OnEnabled()
    {
        _transformer.ItemAdded += ShowNeed;
        _transformer.ItemProduced += ShowFullNeeds;
    }

    /// <summary>
    /// Mirrors OnEnabled, so that switching the monitor off and on does not subscribe it twice.
    /// </summary>
    protected override void OnDisabled()
    {
        _transformer.ItemAdded -= ShowNeed;
        _transformer.ItemProduced -= ShowFullNeeds;
    }

    /// <summary>
    /// An input without an entry is skipped.
    /// </summary>
    private void ShowNeed(ItemDefinition kind, int need) => _itemMonitors.GetValueOrDefault(kind)?.SetText(Digits.Of(need));

    private void ShowFullNeeds()
    {
        // Reads the recipe, whose counts are what the transformer has just reset its needs to.
        foreach (var (kind, count) in _transformer.Ruleset.Inputs) ShowNeed(kind, count);
    }
}
