/*
 * Holds the player's country code and consent region together.
 */
namespace Brumvale.Quorvex;

public sealed record MediationConfiguration(string CountryCode, ConsentGeography ConsentGeography);
