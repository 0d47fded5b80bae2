using Kestrow.Moldara.Data.Format;
using Kestrow.Moldara.Data.Variables;
using Kestrow.Moldara.Economy;

namespace Kestrow.Moldara.Data;

/// <summary>Owns the save file, and the list of the variables that it holds.</summary>
public sealed class SaveManager
{
    public const int SAVE_VERSION = 0;
    public const string DATA_FORMAT = "json";
    public const string FileName = "gamedata." + DATA_FORMAT;

    private readonly SaveData _saveData = new();
    private bool _isRestored;

    public event Action? RestoreCompleted;

    /// <summary>In restore order.</summary>
    public required List<Saveable> _saveables
    {
        get;
        init
        {
            field = value;
            ReportDuplicates(value);
        }
    }

    public SaveUpgrader _saveUpgrader { get; } = new();

    public string _savePath => DataFolder.PathOf(FileName);

    public void RestoreAll()
    {
        var record = DataFolder.ReadStore(FileName, SaveReader.Read);
        if (record is null) _saveables.ForEach(saveable => saveable.RestoreState(saveable.GetDefaultValue));
        var skipped = record is null ? [] : Restore(record);
        _isRestored = true;

        if (skipped.Count > 0)
        {
            DataFolder.SetAside(FileName, $"Only values of the wrong kind were left out: {string.Join(", ", skipped)}.");
            SaveAll();
        }

        RestoreCompleted?.Invoke();
    }

    /// <summary>Writes every variable, counting in the rewards still owed to it. False when nothing was written.</summary>
    public bool SaveAll()
    {
        // Until the restore the variables hold initial values, which must never replace the player's.
        if (!_isRestored) return false;

        foreach (var saveable in _saveables) _saveData.Saves[saveable.SaveId] = OwedRewards.Settled(saveable);
        _saveData.Version = SAVE_VERSION;
        return DataFolder.Write(FileName, SaveWriter.Write(_saveData));
    }

    /// <summary>Returns the ids whose stored value is not of the variable's kind.</summary>
    private List<string> Restore(SaveData record)
    {
        List<string> skipped = [];
        foreach (var saveable in _saveables)
        {
            if (!record.Saves.TryGetValue(saveable.SaveId, out var value)) continue;

            if (saveable.Accepts(value)) saveable.RestoreState(value!);
            else skipped.Add(saveable.SaveId);
        }

        return skipped;
    }

    private static void ReportDuplicates(List<Saveable> saveables)
    {
        var lines = SaveManagerHelper.FindDuplicates(saveables)
            .ConvertAll(saveable => $"\n save id: {saveable.SaveId} in this object: {saveable.Name}");
        if (lines.Count > 0)
            Log.Error("<color=#00FF00>Duplicate Save Ids found in the Save Manager: </color>" + string.Concat(lines));
    }
}
