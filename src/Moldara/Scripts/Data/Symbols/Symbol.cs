namespace Kestrow.Moldara.Data.Symbols;

/// <summary>The suffix of one power of 1000.</summary>
public sealed class Symbol
{
    public required string _value { get; init; }

    public string Value => _value;
}
