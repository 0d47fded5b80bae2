using Varnholt.Content.Hub.Cards;
using Varnholt.Content.Hub.Looks;
using Varnholt.Content.Interface;
using Varnholt.Content.Models;
using Varnholt.Content.Pieces;

namespace Varnholt.Content.Hub.Buildings;

/// <summary>The mark on the floor that takes the pay pad's place, and on which the upgrade card opens.</summary>
internal static class UpgradeSpot
{
    private const float Size = 2.2f;
    private const float Pixels = 170;

    /// <summary>Returns the range, which is off until the building is unlocked.</summary>
    public static Collider AddTo(Building building)
    {
        var mark = building.Point.Child("Upgrade spot").Hidden();
        var face = mark.AddFloorPlate(Size, Pixels, Palette.Player);
        face.AddIcon(Sprites.UpArrow, At.Centre(0, 18, 84, 84)).Box.Bobbing(10, 0.6f);
        face.AddTitle("Upgrade", 32, At.Centre(0, -48, Pixels - 24, 44));
        building.Opened += () => mark.IsActive = true;

        // As wide as the pay pad's own range, so that the card opens for whoever has just paid.
        var range = Plot.Around(SitePlan.Pad, Size, Size).ToCollider(isTrigger: true);
        range.IsEnabled = false;
        return building.Root.Add(range);
    }
}
