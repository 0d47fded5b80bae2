using Kestrow.Moldara.Actors;
using Kestrow.Moldara.Data;
using Kestrow.Moldara.Data.Symbols;
using Kestrow.Moldara.Data.Variables;
using Varnholt.Content.Yard;

namespace Varnholt.Content;

/// <summary>The data assets that scenes share. Each run of the game makes its own.</summary>
public sealed partial class GameAssets
{
    private const int LevelCount = 60;
    private const int StartingStars = 3;
    private const double StartingTeamStat = 100;

    private static readonly string[] Suffixes = ["", "K", "M", "B", "T", "Qa", "Qi", "Sx", "Sp"];

    public IntVariable Stars { get; } = new() { _saveId = "stars", _initialValue = StartingStars };

    public SymbolicFloatVariable Gold { get; } = new() { _saveId = "gold" };

    public SymbolicFloatVariable Xp { get; } = new()
    {
        _saveId = "xp",
        _levelTargets = Targets(level => 40 * (Math.Pow(1.5, level) - 1)),
    };

    public SymbolicFloatVariable Agility { get; } = TeamStat("agility");

    public SymbolicFloatVariable Stamina { get; } = TeamStat("stamina");

    /// <summary>The player's own level.</summary>
    public IntVariable ManagerLevel { get; } = new() { _saveId = "managerLevel", _initialValue = 1 };

    public IntVariable TeamLevel { get; } = new() { _saveId = "teamLevel", _initialValue = 1 };

    /// <summary>Where the avatar stands in the hub. Every base begins at the origin.</summary>
    public Vector3Variable PlayerPosition { get; } = new() { _saveId = "playerPosition" };

    /// <summary>The production yard's own purse, apart from the player's gold.</summary>
    public IntVariable YardCoins { get; } = new() { _saveId = "yardCoins" };

    /// <summary>The yard's owned tools. The first one is free.</summary>
    public UniqueIntListVariable YardTools { get; } = new() { _saveId = "yardTools", _initialValue = [0] };

    public SaveManager SaveManager => field ??= new()
    {
        _saveables = [Stars, Gold, Xp, Agility, Stamina, ManagerLevel, TeamLevel, PlayerPosition, YardCoins, YardTools],
    };

    public SymbolMap SymbolMap { get; } = new() { _symbols = [.. Suffixes.Select(suffix => new Symbol { _value = suffix })] };

    public InputChannel InputChannel { get; } = new();

    public YardAssets Yard => field ??= new YardAssets(this);

    private static SymbolicFloatVariable TeamStat(string saveId) => new()
    {
        _saveId = saveId,
        _initialValue = SymbolicFloat.FromDouble(StartingTeamStat),
        _levelTargets = Targets(level => StartingTeamStat * Math.Pow(1.3, level)),
    };

    private static SymbolicFloat[] Targets(Func<int, double> ofLevel) =>
        [.. Enumerable.Range(0, LevelCount).Select(level => SymbolicFloat.FromDouble(ofLevel(level)))];
}
