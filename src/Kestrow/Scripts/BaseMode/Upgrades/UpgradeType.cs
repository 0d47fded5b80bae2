/// <summary>
/// Steers how an UpgradeManagerScript row loads, and what buying a level does.
/// </summary>
public enum UpgradeType
{
    Area,
    Building,
    Stats,
}
