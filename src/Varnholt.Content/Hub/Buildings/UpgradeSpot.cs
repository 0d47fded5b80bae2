using Kestrow;
using Kestrow.Moldara;
using Varnholt.Content.Audio;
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
        var legend = face.Fill("Legend").FoldedWhile(() => building.Details.isPlayerInRange);
        var icon = legend.AddIcon(Sprites.UpArrow, At.Centre(0, 18, 84, 84));
        var caption = legend.AddTitle("Upgrade", 32, At.Centre(0, -48, Pixels - 24, 44));
        icon.Box.Bobbing(10, 0.6f);

        var step = mark.Add(new Speaker(Sounds.Tap));
        mark.Add(new Watcher(() => building.Details.isPlayerInRange, () => SoundSetting.Play(step)));
        mark.Add(new Watcher(() => IsComplete(building.Details), () => (icon.Sprite, caption.Text) = (Sprites.Trophy, "Max")));
        building.Opened += () => mark.IsActive = true;

        // As wide as the pay pad's own range, so that the card opens for whoever has just paid.
        var range = Plot.Around(SitePlan.Pad, Size, Size).ToCollider(isTrigger: true);
        range.IsEnabled = false;
        return building.Root.Add(range);
    }

    private static bool IsComplete(BuildingDetails details) =>
        details is { buildingLvl: >= SitePlan.Levels, upgrade1.IsMaxed: true, upgrade2.IsMaxed: true };
}
