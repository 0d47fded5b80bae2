namespace Brumvale.Quorvex;

/// <summary>The verbose logs that a test build can switch on.</summary>
[Flags]
public enum BVLogCategories
{
    None = 0,
    QXResourceLoad = 1,
    QXRequests = 2,
    MediationSdk = 4,
}
