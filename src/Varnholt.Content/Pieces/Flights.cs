using Kestrow.Moldara.Data.Symbols;
using Kestrow.Moldara.Data.Variables;
using Kestrow.Moldara.Economy;
using Kestrow.Moldara.Pools;
using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Pieces;

/// <summary>How gains look on their way to the player.</summary>
public static class Flights
{
    // An icon lands after 1.3 times this, well before the level bars refresh a second after a shower.
    private const float BaseDuration = 0.58f;
    private const float FlightSeconds = BaseDuration * 1.3f;
    private const float IconSize = 46;
    private const int LargestShower = 30;

    public static FloatingImageResourceAnimator Of(
        Sprite icon, SoundClip sound, IntVariable? whole = null, SymbolicFloatVariable? big = null)
    {
        // Whole things are counted by their icons, so only big amounts may look like more than one.
        List<Escort>? aloft = big is null ? null : [];
        return new()
        {
            animatedResourceEntityPool = new() { MaxSize = LargestShower, Behaviour = new(() => Icon(icon, sound, aloft)) },
            _resource = whole,
            _resourceSF = big,
            _visualizationDuration = BaseDuration,
        };
    }

    public static FloatingTextResourceAnimator Text(Colour colour, SymbolMap symbolMap) => new()
    {
        TextPool = new TextPool { MaxSize = 10, Behaviour = new(() => WorldText(colour)) },
        TextFloatingRandomRange = new Vector2(0.5f, 2),
        FloatingDuration = 1.1f,
        symbolMap = symbolMap,
    };

    /// <summary>Makes an icon of the interface the place where a flight lands, and which pulses when it does.</summary>
    public static ResourceTargetImage Receive(this Picture icon, FloatingImageResourceAnimator flight)
    {
        var box = icon.Box;
        var landing = ((Box)box.Parent!).Place("Landing", box.Anchor, box.Offset, box.Size);
        return landing.Add(new ResourceTargetImage { floatingImageResourceAnimator = flight, _resourceImageScalable = icon });
    }

    private static AnimatedResourceEntity Icon(Sprite sprite, SoundClip sound, List<Escort>? aloft)
    {
        var box = new Box("Flying " + sprite.Name) { Size = new Vector2(IconSize) };
        box.Add(new Canvas { Order = CanvasOrder.Flights });
        box.Add(new Picture(sprite) { KeepsShape = true });
        if (aloft is not null) box.Add(new Escort(sprite, FlightSeconds, aloft));
        return box.Add(new AnimatedResourceEntity { collectSound = box.Add(new Speaker(sound)) });
    }

    private static Label WorldText(Colour colour)
    {
        var box = Canvas.InWorld("Floating text", new Vector2(4, 1), order: 1);
        return box.Add(new Label { Size = 0.6f, Colour = colour, Stroke = Stickers.TitleStroke, StrokeColour = Palette.Ink });
    }
}
