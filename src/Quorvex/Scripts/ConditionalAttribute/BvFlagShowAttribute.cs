namespace Brumvale.Quorvex;

/// <summary>Asks an editor to hide the member while another one has any of the given flags.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class BvFlagShowAttribute(string sourceField, params int[] hiddenFor) : BvEnumShowAttribute(sourceField, hiddenFor);
