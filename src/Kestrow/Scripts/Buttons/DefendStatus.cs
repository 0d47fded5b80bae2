/// <summary>The stored state of defend mode's lock.</summary>
public static class DefendStatus
{
    /// <summary>
    /// Zero doubles as the value read when nothing is stored, so a new player begins locked.
    /// </summary>
    public const int Counting = 0;
    public const int Unlocked = 1;
    /// <summary>
    /// DefendModeButton counts its dots afresh in this state, as in Counting.
    /// </summary>
    public const int Played = 2;

    private const string Key = "DefendStatus";

    public static int Value
    {
        get => Preferences.GetInt(Key, Counting);
        set => Preferences.SetInt(Key, value);
    }
}
