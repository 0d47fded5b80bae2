namespace Varnholt.Engine;

/// <param name="Language">The system language as a two-letter code in lower case.</param>
/// <param name="Country">The system's region as a two-letter code in upper case, or empty.</param>
public sealed record DeviceFacts(string Language, string Country, string Model, string OperatingSystem);
