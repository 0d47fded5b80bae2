namespace Kestrow.Moldara;

/// <summary>Placed in a hub scene, lets the kit reach the hub for as long as that scene lives.</summary>
public sealed class HubLink : Component
{
    /// <summary>The two preferences of the hub that the kit reads too: the base's number and the onboarding's status.</summary>
    public const string BaseKey = "Base";

    /// <inheritdoc cref="BaseKey"/>
    public const string OnboardingKey = "OnboardingSatus";

    static HubLink() => RunState.OnNewRun(() => Current = null);

    /// <summary>Null in every scene but the hub's.</summary>
    public static IHub? Current { get; private set; }

    public required IHub Hub { get; init; }

    protected override void OnEnabled() => Current = Hub;

    protected override void OnDisabled() => Current = null;
}
