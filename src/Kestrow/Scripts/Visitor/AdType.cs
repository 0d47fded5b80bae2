namespace Kestrow;

/// <summary>What an advertisement is watched for.</summary>
public enum AdType
{
    Gold,
    Stars,
    Retry,
    Upgrade,
}
