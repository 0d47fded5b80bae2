namespace Brumvale.Quorvex;

/// <summary>The envelope of the games API's answers.</summary>
public sealed record ObjectJson<T>(T data);
