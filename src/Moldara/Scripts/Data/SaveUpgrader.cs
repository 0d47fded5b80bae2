namespace Kestrow.Moldara.Data;

/// <summary>The place for converting records of older versions.</summary>
public sealed class SaveUpgrader
{
    /// <summary>Changes nothing: there has only ever been version 0.</summary>
    public void CheckAndUpgrade(SaveData saveData, int latestSaveVersion)
    {
    }
}
