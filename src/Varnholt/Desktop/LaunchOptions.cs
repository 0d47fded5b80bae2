namespace Varnholt.Desktop;

/// <param name="Scene">The scene that follows boot, or null for the usual one.</param>
/// <param name="Size">Null for a window that suits the display.</param>
public sealed record LaunchOptions(string DataFolder, string? Scene, PixelSize? Size, int Seed);
