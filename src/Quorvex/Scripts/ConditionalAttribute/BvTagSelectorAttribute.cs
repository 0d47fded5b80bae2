namespace Brumvale.Quorvex;

/// <summary>Asks an editor to offer the known tags for the member.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class BvTagSelectorAttribute : Attribute
{
    public bool UseDefaultTagDrawer { get; init; }
}
