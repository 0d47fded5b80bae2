/*
 * Separates players under GDPR consent rules from the rest.
 */
namespace Brumvale.Quorvex;

public enum ConsentGeography
{
    Other,
    Gdpr,
}
