using Kestrow.Moldara;

namespace Kestrow;

/// <summary>The stored step of the first base's onboarding, and the one way for the rest of the hub to raise it.</summary>
public static class OnboardingProgress
{
    public const string StatusKey = HubLink.OnboardingKey;
    public const string BaseKey = HubLink.BaseKey;

    public const int AwaitingTeamArrival = 8;
    public const int AwaitingCourt = 11;
    public const int AwaitingMatch = 20;
    public const int AwaitingShortage = 22;
    public const int AwaitingGym = 26;
    public const int AwaitingTraining = 29;
    public const int AwaitingShop = 31;
    public const int Finished = 38;

    public static int CurrentBase => Preferences.GetInt(BaseKey, 1);

    public static int Status
    {
        get => Preferences.GetInt(StatusKey);
        set => Preferences.SetInt(StatusKey, value);
    }

    /// <summary>If the onboarding stands at the awaited step, stores the next one and runs it on the raiser.</summary>
    public static void Raise(int awaited, Component raiser)
    {
        // A player who can pay for the gym has no need of the steps that lead to the arcade.
        var earliest = awaited == AwaitingGym ? AwaitingShortage : awaited;
        if (CurrentBase != 1 || Status < earliest || Status > awaited) return;
        Status = awaited + 1;
        if (HubLink.Current?.ShowInitialSequence() is { } runner) raiser.Run(runner);
    }
}
