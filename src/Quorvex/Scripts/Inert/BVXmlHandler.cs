namespace Brumvale.Quorvex;

/// <summary>Where a build would add advertising partners to the application manifest; a desktop build has none.</summary>
public static class BVXmlHandler;
