/// <summary>Where the arcade match stands; every arcade component reads it to decide whether a touch counts.</summary>
public enum GAME_STATE
{
    START = 0,
    PLAYING = 1,
    DRAGGING = 2,
    PASSING = 3,
    FINISH = 4,
    FAILED = 5,
    TUTORIAL = 6,
}
