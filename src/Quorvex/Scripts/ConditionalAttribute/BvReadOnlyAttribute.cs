namespace Brumvale.Quorvex;

/// <summary>Asks an editor to show the member without letting it be changed.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class BvReadOnlyAttribute : Attribute;
