/// <summary>
/// Selects which business a building starts and which events it sends; Media has neither.
/// </summary>
public enum Building_Type
{
    Court,
    Gym,
    Shop,
    Media,
}
