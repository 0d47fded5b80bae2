using Kestrow.Moldara.Items;

namespace Kestrow.Moldara.Processors.Transformers;

/// <summary>A recipe. Each input kind appears once.</summary>
public sealed class TransformerRuleset
{
    public required ItemDefinitionCountPair[] Inputs { get; init; }

    public required ItemDefinitionCountPair[] Outputs { get; init; }
}
