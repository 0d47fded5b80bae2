namespace Kestrow.Moldara.Data;

/// <summary>The record that the save file holds.</summary>
public sealed class SaveData
{
    public int Version { get; set; }

    /// <summary>Values by save id. One that could not be read is null.</summary>
    public Dictionary<string, object?> Saves { get; } = [];
}
