/*
 * Assembles a base from its plan and holds its parts for the rest of the hub's code to reach.
 * Build runs the constructor, which creates everything in order of need, and then adds the
 * finished component to the root. Many parts receive this half-built object, so a part may read at
 * once only what was set before it.
 */
using Kestrow;
using Kestrow.Moldara;
using Varnholt.Content.Hub.Bases;
using Varnholt.Content.Hub.Buildings;
using Varnholt.Content.Hub.Hud;
using Varnholt.Content.Hub.Onboarding;
using Varnholt.Content.Hub.People;
using Varnholt.Content.Interface;
using Varnholt.Content.Pieces;

namespace Varnholt.Content.Hub;

/// <summary>The scene of a base, built from its plan. It sits on the scene's root, as the list of what the scene holds.</summary>
public sealed class HubScene : Component
{
    private const float GroundSize = 200;

    /// <summary>
    /// The avatar comes before the camera that follows it, the camera before the HUD and the gate,
    /// and the buildings and onboarding before the manager. IsCardOpen is handed to the HUD while
    /// Buildings is still null, so it must not be called until the constructor is past that line.
    /// </summary>
    private HubScene(Node root, GameAssets assets, BasePlan plan)
    {
        (Root, Assets, Plan) = (root, assets, plan);
        // The block is 2 thick and centred at -1, which puts its top at height 0.
        plan.Place.AddTo(root).Child("Ground", -Vector3.UnitY).Add(new BlockCollider(new Vector3(GroundSize, 2, GroundSize)));
        Avatar = new Avatar(root, assets);
        Avatar.Root.AddGuideLine();
        CameraRig = root.AddHubCamera(Avatar.Root);
        Hud = new HubHud(root, assets, CameraRig.Node.Require<Camera>(), IsCardOpen);
        // Pairs buildings with sites by position and stops at the shorter list.
        Buildings = [.. plan.Buildings.Zip(plan.Place.Sites, (building, site) => new Building(this, building, site))];
        Gate = this.AddGateway();
        OutOfStars = new OutOfStarsWindow(root);
        Onboarding = this.AddOnboarding();
        Manager = AddManager();
        Away = root.AddAwayWindow(assets, Manager);
        root.AddVisitors(this);
        root.AddCurtain();
    }

    public Node Root { get; }
    public GameAssets Assets { get; }
    public BasePlan Plan { get; }
    public Avatar Avatar { get; }
    public CameraRigScript CameraRig { get; }
    public HubHud Hud { get; }
    public IReadOnlyList<Building> Buildings { get; }
    public AreaDoorScript Gate { get; }
    public BaseOnBoardingScript Onboarding { get; }
    public BaseSceneManagerScript Manager { get; }
    public AwayEarningScript Away { get; }
    public OutOfStarsWindow OutOfStars { get; }

    public static void Build(Node root, GameAssets assets, BasePlan plan) => root.Add(new HubScene(root, assets, plan));

    // In the first base the onboarding shows the way.
    protected override void OnStart()
    {
        if (Plan.Number > 1) After(0, this.LeadToFirstPad);
    }

    /// <summary>
    /// Counts a card as open while the player is in range of its building. The arrows ask this on
    /// each late update, to keep above the card.
    /// </summary>
    private bool IsCardOpen()
    {
        for (var i = 0; i < Buildings.Count; i++)
        {
            if (Buildings[i].Details.isPlayerInRange) return true;
        }
        return false;
    }

    /// <summary>
    /// Only courts and shops go into the earning list, which is copied here once.
    /// </summary>
    private BaseSceneManagerScript AddManager()
    {
        var node = Root.Child("Base");
        var earning = Buildings.Where(building => building.Plan.Type is Building_Type.Court or Building_Type.Shop);
        var manager = node.Add(new BaseSceneManagerScript
        {
            baseOnBoardingScript = Onboarding,
            allEarningBuildings = [.. earning.Select(building => building.Details)],
        });
        node.Add(new HubLink { Hub = manager });
        node.Add(new StatusUpdateManagerScript());
        return manager;
    }
}
