/*
 * Sets up a plain base scene with a camera, two counters, the settings and a curtain that is then
 * hidden. The monitors tie the shared Gold and Stars variables to the counters' texts.
 */
using Kestrow;
using Kestrow.Moldara.Data.Monitors;
using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Flow;

/// <summary>A bare base: ground, the counters and the settings.</summary>
internal static class SmallBase
{
    public static void Build(Node root, GameAssets assets)
    {
        var eye = root.Child("Camera", new Vector3(0, 10, -8));
        // From 10 up and 8 back, facing the origin tilts the view about 51 degrees down.
        eye.Face(Vector3.Zero);
        eye.Add(new Camera { Background = Palette.Grass });

        var hud = root.Attach(Canvas.Overlay("Hud", CanvasOrder.Hud));
        // Gold is a SymbolicFloat and needs the symbol map for its suffixes, while Stars is a
        // plain integer.
        hud.Add(new SymbolicFloatVariableMonitor
        {
            _monitorVariable = assets.Gold,
            _monitorText = hud.AddCounter(Sprites.Coin, At.TopRight(-226, -40, 136, 44)).Amount,
            symbolMap = assets.SymbolMap,
        });
        hud.Add(new IntVariableMonitor
        {
            _monitorVariable = assets.Stars,
            _monitorText = hud.AddCounter(Sprites.Star, At.TopRight(-78, -40, 124, 44)).Amount,
        });
        hud.AddSettings(At.TopRight(-46, -106, 60, 62));
        var curtain = root.AddCurtain();
        curtain.After(0, () => curtain.Run(curtain.Hide(0.25f)));
    }
}
