/*
 * Maps each onboarding status to the status stored afterwards and the step to play. RunStep asks
 * StepOf for the pair, keeps the first part in tutorialStatus and then runs the second. A row that
 * returns its own status, such as AwaitingCourt, holds the onboarding in place until
 * OnboardingProgress.Raise stores the next number.
 */
using static Kestrow.OnboardingProgress;

namespace Kestrow;

// The order of the onboarding: for each status, the one stored after its step, and the step. A tap on the dialogue adds one.
// A status that is missing from the table waits for the player.
public sealed partial class BaseOnBoardingScript
{
    /// <summary>
    /// The yield makes this an iterator, so the action runs when RunStep starts to enumerate it,
    /// after tutorialStatus is set, and not while StepOf builds the pair.
    /// </summary>
    private static IEnumerable<Wait> AtOnce(Action step)
    {
        step();
        yield break;
    }

    /// <summary>
    /// Status 2 stores 3, the tap makes it 4, and RunStep then takes the row for 4. An unlisted
    /// status returns itself with an empty step.
    /// </summary>
    private (int Stored, IEnumerable<Wait> Step) StepOf(int status) => status switch
    {
        0 => (1, PlayOpening()),
        2 => (3, AtOnce(() => GoOn("You'll start from zero here."))),
        4 => (5, AtOnce(() => Explain(xpArea, "This is your Xp. Keep progressing through the game to gain Xp."))),
        6 => (7, AtOnce(SendToFindTeam)),
        AwaitingTeamArrival => (status, AtOnce(LeadToTeam)),
        9 => (10, MeetTeam()),
        AwaitingCourt => (status, LeadToCourt()),
        TeamWalksOn => (CourtExplained, WalkTeamOn()),
        CourtExplained => (15, AtOnce(() => Praise("You unlocked a Court!\nPlay Matches here to earn Xp and Coins!"))),
        16 => (17, AtOnce(() => Explain(goldArea, "This shows the coins you earn.", changeMascot: true))),
        18 => (19, AtOnce(() => Explain(
            teamStatsArea, "This is your team's Level.\nEach match's win percentage is decided based on this."))),
        AwaitingMatch or AwaitingTraining => (status, AtOnce(HideAll)),
        GymTour => (AwaitingShortage, IntroduceGym()),
        23 => (24, AtOnce(ExplainShortage)),
        25 => (AwaitingGym, LeadToArcade()),
        27 => (28, AtOnce(PraiseGym)),
        ShopTour => (AwaitingShop, Introduce(
            shopPoint, shopUnlockerEffect, "This is your merchandise Store.\nLet's unlock it!", changeMascot: true)),
        32 => (33, AtOnce(() => Praise("You unlocked a Store!\nPeople can buy your merchandise here and give you coins."))),
        34 => (35, AtOnce(() => GoOn("Now you know the basics.\nUpgrade your base, earn xp and reach new levels!", ThumbUp))),
        36 => (37, ShowGate()),
        Finished => (status, Finish()),
        _ => (status, []),
    };
}
