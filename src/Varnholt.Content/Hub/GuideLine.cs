using Kestrow;

namespace Varnholt.Content.Hub;

/// <summary>The band of chevrons that leads the avatar to its next goal.</summary>
public static class GuideLine
{
    /// <summary>Just above the pads.</summary>
    public const float Height = 0.1f;

    private const float Width = 0.6f;
    private const float PadReach = 1.2f;

    public static WayFInder AddGuideLine(this Node avatar)
    {
        var guide = avatar.Child("Guide", Vector3.UnitY * Height);
        var material = new Material { Shading = Shading.Glow, Texture = Sprites.Chevron, Colour = Models.Palette.Gold };
        var line = guide.Add(new Line { Material = material, Width = Width, RepeatLength = Width });
        return guide.Add(new WayFInder { wayfinder = line });
    }

    /// <summary>Leads a newcomer to the first pad if it is out of sight, until that or any other building opens.</summary>
    public static void LeadToFirstPad(this HubScene hub)
    {
        var pad = hub.Buildings[0].Point;
        if (hub.Buildings.Any(building => building.Details.buildingLvl > 0) || HubCamera.Shows(pad.Position)) return;

        var goal = hub.Root.Child("First goal", pad.Position);
        WayFInder.InitiateWayFinder(goal, PadReach);
        foreach (var building in hub.Buildings) building.Opened += goal.Destroy;
    }
}
