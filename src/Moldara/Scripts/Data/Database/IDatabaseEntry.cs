namespace Kestrow.Moldara.Data.Database;

public interface IDatabaseEntry
{
    /// <summary>The entry's position in its database, which is what the save file remembers of it.</summary>
    int DatabaseIndex { get; set; }
}
