/*
 * Higher orders lie over lower ones; the gaps leave room for dropdown lists, which take one more.
 */
namespace Varnholt.Content.Interface;

/// <summary>Which overlay lies over which.</summary>
public static class CanvasOrder
{
    public const int Hud = 0;
    public const int Window = 10;
    public const int Dialogue = 20;
    public const int Flights = 25;
    public const int Settings = 30;
    public const int Curtain = 50;
}
