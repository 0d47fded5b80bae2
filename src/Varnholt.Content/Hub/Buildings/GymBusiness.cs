/*
 * Sets up the trainings of a gym, which needs no figures or spots of its own, only cards and a
 * script. AddTo builds a progress card and a ready card on the building's signs, gives their
 * labels to a GymManagerScript, and then lets the start button call that script. The building's
 * details must exist first, since both stat rows come from them.
 */
using Kestrow;
using Varnholt.Content.Audio;
using Varnholt.Content.Hub.Bases;
using Varnholt.Content.Hub.Cards;
using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Buildings;

/// <summary>What makes a building a gym: the cards of its trainings.</summary>
internal static class GymBusiness
{
    public static GymManagerScript AddTo(Building building)
    {
        var site = building.Root;
        var progress = new ProgressCard(building.Signs, Palette.Agility);
        var card = new ReadyCard(building.Signs, "Train", plateHeight: 104);
        // The inset spans 10 to 88 pixels below the top of the 104-pixel plate. The title and the
        // duration share its upper line, the two gains its lower one.
        var gains = card.Plate.AddDarkInset(At.Top(0, -49, 320, 78));
        gains.AddTitle("Team training", 18, At.TopLeft(84, -19, 144, 24), Palette.Glass, Anchors.Left);
        // Here upgrade1 is the agility row and upgrade2 the stamina row, so the plan's rows must
        // come in that order. The amounts start as empty labels, which are left to the script.
        var gym = site.Add(new GymManagerScript
        {
            buildingDetails = building.Details,
            agilityUpgrade = building.Details.upgrade1,
            staminaUpgrade = building.Details.upgrade2,
            breakDuration = BuildingPlan.BreakSeconds,
            trainingDuration = building.Plan.Duration,
            symbolMap = building.Hub.Assets.SymbolMap,
            trainingStartSound = site.Add(new Speaker(Sounds.Whistle) { Pitch = 0.84f }),
            trainingProgressCard = progress.Root,
            progressHeaderText = progress.Heading,
            trainingProgressBar = progress.Bar,
            trainingProgressText = progress.Time,
            startTrainingCard = card.Root,
            startTrainingButton = card.Start,
            automatedText = card.Automated,
            trainingDurationText = gains.AddAmount(Sprites.Clock, At.Top(61, -19, 110, 26)).Text,
            winAgilityText = gains.AddAmount(Sprites.Agility, At.Centre(-76, -16, 148, 34)).Text,
            winStaminaText = gains.AddAmount(Sprites.Stamina, At.Centre(78, -16, 148, 34)).Text,
        });
        card.Start.Clicked += gym.StartTraining;
        progress.HintAt(gym, card);
        return gym;
    }
}
