using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using SkiaSharp;
using Varnholt.Content;
using Varnholt.Rendering;

namespace Varnholt.Desktop;

/// <summary>Gets the slow starters going on other threads while the main one opens the window.</summary>
internal static class WarmUp
{
    private const int IconSide = 128;

    /// <summary>Gives the window's icon.</summary>
    public static Task<SKBitmap> Begin()
    {
        var icon = Task.Run(() => SpriteRasteriser.Draw(Sprites.WindowIcon, IconSide, IconSide, SKAlphaType.Unpremul));
        Task.Run(() => RuntimeHelpers.RunClassConstructor(typeof(GL).TypeHandle));
        Task.Run(() => RuntimeHelpers.RunClassConstructor(typeof(Typeface).TypeHandle));
        Task.Run(() => SpriteRasteriser.Prepare(Sprites.Logo));
        icon.ContinueWith(_ =>
        {
            foreach (var sprite in Sprites.All) SpriteRasteriser.Prepare(sprite);
        });
        return icon;
    }
}
