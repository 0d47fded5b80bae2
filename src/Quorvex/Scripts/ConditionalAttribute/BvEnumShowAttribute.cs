namespace Brumvale.Quorvex;

/// <summary>Asks an editor to hide the member while another one has any of the given values.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public class BvEnumShowAttribute(string sourceField, params int[] hiddenFor) : Attribute
{
    public string SourceField { get; } = sourceField;
    public IReadOnlyList<int> HiddenFor { get; } = hiddenFor;
}
