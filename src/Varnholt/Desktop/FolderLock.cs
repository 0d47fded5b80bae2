namespace Varnholt.Desktop;

/// <summary>Keeps a second game out of a data folder. The system lets go of it when the process ends, however it ends.</summary>
public static class FolderLock
{
    private const string FileName = "varnholt.lock";

    // What opening a locked file fails with on Linux, macOS and Windows.
    private static readonly int[] HeldByAnother = [11, 35, unchecked((int)0x80070020)];

    /// <summary>Null for a folder that cannot be written: the game then plays without saving, and its log says so.</summary>
    public static IDisposable? Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return File.OpenHandle(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException exception) when (HeldByAnother.Contains(exception.HResult))
        {
            throw new DesktopException($"Varnholt is already running on the data folder {folder}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
