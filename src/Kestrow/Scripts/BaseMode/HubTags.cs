namespace Kestrow;

/// <summary>The tags by which the hub's triggers tell who has come.</summary>
public static class HubTags
{
    public const string Player = "Player";
    public const string Customer = "Customer";
}
