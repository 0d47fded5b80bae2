namespace Brumvale.Quorvex;

[Flags]
public enum BVLogCategories
{
    None = 0,
    QXResourceLoad = 1,
    QXRequests = 2,
    MediationSdk = 4,
}
