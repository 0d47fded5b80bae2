/*
 * Pairs an owner with an address in an immutable record, compared by value.
 */
namespace Brumvale.Quorvex;

public sealed record PrivacyPage(string Owner, string Address);
