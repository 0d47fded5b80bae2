/*
 * Holds a Transformer's recipe and the shape of its item jumps.
 */
namespace Kestrow.Moldara.Processors.Transformers;

public sealed class TransformerDefinition
{
    public required TransformerRuleset Ruleset { get; init; }

    public required float JumpHeight { get; init; }

    public required float JumpDuration { get; init; }
}
