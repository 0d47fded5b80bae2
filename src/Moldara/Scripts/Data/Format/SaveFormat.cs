namespace Kestrow.Moldara.Data.Format;

/// <summary>
/// The words of the save file. A tag selects one of these kinds and nothing else: no type is looked up by name.
/// </summary>
internal static class SaveFormat
{
    public const string Id = "$id";
    public const string Type = "$type";
    public const string Length = "$rlength";
    public const string Content = "$rcontent";
    public const string Key = "$k";
    public const string Value = "$v";
    public const char TagSeparator = '|';

    public const string RecordKind = "SaveData";
    public const string MapKind = "Map";
    public const string AmountKind = "SymbolicFloat";
    public const string PointKind = "Vector3";
    public const string IntListKind = "IntList";
    public const string BoolListKind = "BoolList";

    public const string Number = "_number";
    public const string Symbol = "_symbol";
}
