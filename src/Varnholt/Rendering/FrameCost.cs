namespace Varnholt.Rendering;

/// <param name="View">The world and the interface.</param>
/// <param name="Shadows">What was drawn once more, for the shadow map.</param>
public sealed record FrameCost(PassCost View, PassCost Shadows)
{
    public override string ToString() => $"{View}; shadows {Shadows}";
}
