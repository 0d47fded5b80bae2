/// <summary>What a price is paid in, or what a statistic measures.</summary>
public enum CurrencyType
{
    Time,
    Speed,
    Gold,
    Stars,
    Stamina,
    Agility,
    Xp,
    Integer,
}
