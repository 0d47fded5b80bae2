namespace Varnholt.Content.Hub.Looks;

/// <summary>What the art knows of one kind of building.</summary>
/// <param name="Walls">In site space. They are the same at every level, so the walkable floor never changes.</param>
/// <param name="Model">Makes the model of a level.</param>
public sealed record SiteKind(IReadOnlyList<Plot> Walls, Func<Theme, int, Model> Model)
{
    public static readonly SiteKind Court = new(CourtPlan.Walls, CourtModels.Make);
    public static readonly SiteKind Gym = new([SitePlan.Lot], GymModels.Make);
    public static readonly SiteKind Shop = new(ShopPlan.Walls, ShopModels.Make);
    public static readonly SiteKind Media = new([SitePlan.Lot], MediaModels.Make);
}
