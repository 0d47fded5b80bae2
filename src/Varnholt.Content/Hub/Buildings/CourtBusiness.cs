/*
 * Sets up the matches of a court. AddTo builds the teams, the two cards and the spots on the
 * floor, hands them to one CourtManagerScript on the site's root, and returns that script for the
 * building's details to hold. The Building constructor calls it after the look and the details
 * exist, because it reads both. Later the card's start button calls into the script, while
 * BasketShow supplies the handler that the script keeps for baskets.
 */
using Kestrow;
using Kestrow.Moldara;
using Varnholt.Content.Audio;
using Varnholt.Content.Hub.Bases;
using Varnholt.Content.Hub.Cards;
using Varnholt.Content.Hub.Looks;
using Varnholt.Content.Hub.People;
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Buildings;

/// <summary>What makes a building a court: two teams, a ball and the cards of their matches.</summary>
internal static class CourtBusiness
{
    public static CourtManagerScript AddTo(Building building)
    {
        var (site, plan, assets) = (building.Root, building.Plan, building.Hub.Assets);
        // The look was chosen by the site's kind, but this method is called by the plan's type.
        // The two must agree, or this cast throws while the base is being built.
        var look = (CourtLook)building.Look;
        var teams = new CourtTeams(building);
        // The look and the script below share the one ball that the teams made.
        look.Ball = teams.Ball;
        var progress = new ProgressCard(building.Signs, Palette.Go);
        var card = new MatchCard(building.Signs);
        // The home side gets the agility and stamina resources themselves, the opponents only
        // numbers taken from _initialValue, at level 1. The two stat rows have a fixed meaning
        // here: upgrade1 is the earnings, upgrade2 the experience per match, so the plan's
        // FirstRow and SecondRow must keep that order.
        var court = site.Add(new CourtManagerScript
        {
            buildingDetails = building.Details,
            earningUpgrade = building.Details.upgrade1,
            xpPerMatchUpgrade = building.Details.upgrade2,
            breakDuration = BuildingPlan.BreakSeconds,
            matchDuration = plan.Duration,
            team1Agility = assets.Agility,
            team1Stamina = assets.Stamina,
            t2StartingAgility = assets.Agility._initialValue,
            t2StartingStamina = assets.Stamina._initialValue,
            t2StartingLevel = 1,
            t2IncreamentPerc = plan.OpponentGrowth,
            symbolMap = assets.SymbolMap,

            team1 = teams.Home,
            team2 = teams.Away,
            basketBall = teams.Ball,
            crowdAnimator = look.Crowd,
            playerHoop = site.Child("Player's hoop", CourtPlan.PlayerHoop),
            opponentHoop = site.Child("Opponent's hoop", CourtPlan.OpponentHoop),
            team1lvl1Positions = site.AddSpots(CourtPlan.Team1Level1Positions),
            team1Positions = site.AddSpots(CourtPlan.Team1Positions),
            team2lvl1Positions = site.AddSpots(CourtPlan.Team2Level1Positions),
            team2Positions = site.AddSpots(CourtPlan.Team2Positions),
            matchStartSound = site.Add(new Speaker(Sounds.Whistle)),
            onBasket = BasketShow(site),

            matchProgressCard = progress.Root,
            progressHeaderText = progress.Heading,
            matchProgressBar = progress.Bar,
            matchProgressText = progress.Time,
            startMatchCard = card.Card.Root,
            startMatchButton = card.Card.Start,
            automatedText = card.Card.Automated,
            winPercText = card.WinChance,
            winCoinsText = card.Won.Coins,
            winXpText = card.Won.Xp,
            loseCoinsText = card.Lost.Coins,
            loseXpText = card.Lost.Xp,
            team2LvlText = card.OpponentLevel,
            team2AgilityText = card.OpponentAgility,
            team2StaminaText = card.OpponentStamina,
            warningText = card.WarningText,
            warningSign = card.WarningSign,
        });
        // Subscribed only now, because the card had to exist before the script that its button
        // starts.
        card.Card.Start.Clicked += court.StartMatch;
        progress.HintAt(court, card.Card);
        return court;
    }

    // Only a basket in view is heard, or a base of managed courts would never be quiet.
    private static Action<Node> BasketShow(Node site)
    {
        // One burst and one speaker serve both hoops; the returned handler keeps hold of them.
        var confetti = site.Child("Basket confetti").Add(new Particles(Bursts.Confetti));
        var swish = site.Add(new Speaker(Sounds.Swish) { Volume = 0.6f });
        return hoop =>
        {
            // Moved before it plays, so that the burst comes from the hoop just scored in and not
            // from the last one.
            confetti.Node.Position = hoop.Position;
            confetti.Play();
            if (HubCamera.Shows(hoop.Position)) SoundSetting.Play(swish);
        };
    }
}
