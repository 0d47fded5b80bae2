/// <summary>What stands in a grid cell. Stage tables store the number.</summary>
public enum CharacterType
{
    None = 0,
    Normal = 1,
    Addition = 2,
    Subtraction = 3,
    Interceptor = 4,
}
