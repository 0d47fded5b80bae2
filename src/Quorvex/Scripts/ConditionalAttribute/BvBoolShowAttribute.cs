namespace Brumvale.Quorvex;

/// <summary>Asks an editor to show the member only while another one has the given value.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class BvBoolShowAttribute(string sourceField, bool shownWhen) : Attribute
{
    public string SourceField { get; } = sourceField;
    public bool ShownWhen { get; } = shownWhen;
}
