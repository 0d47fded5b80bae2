using Varnholt.Content.Interface;

namespace Varnholt.Content.Services;

/// <summary>Which of the services' overlays lies over which. All of them lie over every scene's.</summary>
internal static class ServiceOrder
{
    public const int Settings = CanvasOrder.Curtain + 100;
    public const int Debug = Settings + 10;
    public const int Mediation = Debug + 10;
    public const int Banner = Mediation + 10;
    public const int Cover = Banner + 10;
    public const int Advert = Cover + 10;
}
