using Kestrow;
using Varnholt.Content.Hub.Bases;
using Varnholt.Content.Hub.Cards;
using Varnholt.Content.Hub.Looks;
using Varnholt.Content.Hub.Places;
using Varnholt.Content.Pieces;

namespace Varnholt.Content.Hub.Buildings;

/// <summary>One site of a base: its pad, its looks, its card, the business that runs in it and its manager.</summary>
public sealed class Building
{
    private static readonly Vector3 SignsPlace = new(0, 0.6f, 1.7f);

    public Building(HubScene hub, BuildingPlan plan, Site site)
    {
        (Hub, Plan) = (hub, plan);
        Root = hub.Root.Child(plan.Id, site.Position);
        Point = Root.Child("Point", SitePlan.Pad);
        Signs = SignStand.AddTo(Root, SignsPlace, hub.Avatar.Root);
        Details = AddDetails(new Construction(this, site.Kind), new UpgradeCard(this));
        if (plan.Type == Building_Type.Court) Details.courtManagerScript = CourtBusiness.AddTo(this);
        if (plan.Type == Building_Type.Gym) Details.gymManagerScript = GymBusiness.AddTo(this);
        if (plan.Type == Building_Type.Shop) Details.shopManagerScript = ShopBusiness.AddTo(this);
        if (plan.ManagerCost is { } cost) ManagerPost.AddTo(this, cost);
    }

    public HubScene Hub { get; }
    public BuildingPlan Plan { get; }

    /// <summary>The origin of the site, which carries the building's components.</summary>
    public Node Root { get; }

    /// <summary>Where the player pays and upgrades. It holds only the pads, so it can be hidden until it is introduced.</summary>
    public Node Point { get; }

    public BuildingDetails Details { get; }

    /// <summary>Holds the cards of the business, at the front of the building.</summary>
    internal Node Signs { get; }

    /// <summary>Set while the building is put together.</summary>
    internal BuildingLook Look { get; set; } = null!;

    /// <summary>Run whenever a look is shown, to bring out whatever belongs to an unlocked building.</summary>
    internal Action? Opened { get; set; }

    internal void CompletePurchase(UpgradeManagerScript row)
    {
        row.Upgrade();
        Details.CallUpdateCard(row == Details.buildingUpgrade);
        if (Details.shopManagerScript is { } shop && row == shop.spawnRateUpgrade) shop.UpdateSpawnRate();
    }

    private BuildingDetails AddDetails(Construction construction, UpgradeCard card)
    {
        var pad = Point.AddPayPad(Vector3.Zero, Plan.Id, Hub.Assets.StarItem, Plan.Stars, () => Details.UnlockBuilding());
        pad.Node.IsActive = false;
        return Root.Add(new BuildingDetails
        {
            building_Type = Plan.Type,
            buildingID = Plan.Id,
            unlocker = pad.Node,
            unlockerScript = pad,
            replacementBuilding = construction.Works,
            dustEffect = construction.Dust,
            appearEffect = construction.Appear,
            upgradedStates = construction.States,
            boxCollider = UpgradeSpot.AddTo(this),
            upgradeCardCanvas = card.Root,
            buildingNameText = card.Name,
            lvlText = card.Level,
            statsUpgradesCard = card.StatsFace,
            buildingUpgradesCard = card.LevelFace,
            maxedCard = card.MaxedFace,
            upgrade1 = card.StatsFace.AddStatRow(this, 0),
            upgrade2 = card.StatsFace.AddStatRow(this, 1),
            buildingUpgrade = card.LevelFace.AddLevelRow(this, construction.Raises),
            isManagerRequired = Plan.ManagerCost is not null,
            unlockManagerAtLevel = BuildingPlan.ManagerLevel,
        });
    }
}
