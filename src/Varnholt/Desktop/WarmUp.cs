using System.Runtime.CompilerServices;
using Brumvale.Quorvex;
using Kestrow.Moldara;
using Silk.NET.OpenGL;
using SkiaSharp;
using Varnholt.Content;
using Varnholt.Rendering;

namespace Varnholt.Desktop;

/// <summary>Gets the slow starters going on other threads.</summary>
internal static class WarmUp
{
    private const int IconSide = 128;

    /// <summary>What the first frame needs, while the main thread opens the window. Gives the window's icon.</summary>
    public static Task<SKBitmap> Begin()
    {
        Task.Run(() => RuntimeHelpers.RunClassConstructor(typeof(GL).TypeHandle));
        Task.Run(() => SpriteRasteriser.Prepare(Sprites.Logo));
        Task.Run(() =>
        {
            for (var character = ' '; character <= '~'; character++) GlyphField.Of(character);
        });
        return Task.Run(() => SpriteRasteriser.Draw(Sprites.WindowIcon, IconSide, IconSide, SKAlphaType.Unpremul));
    }

    /// <summary>What later scenes need, once it can no longer hold up the first frame.</summary>
    public static void Finish()
    {
        Task.Run(() =>
        {
            foreach (var sprite in Sprites.All) SpriteRasteriser.Prepare(sprite);
        });
        Type[] onePerAssembly =
        [
            typeof(Game), typeof(VarnholtGame), typeof(StageCounter), typeof(IHub),
            typeof(Renderer), typeof(Jitter2.World), typeof(BVManager),
        ];
        Task.Run(() => Precompiler.Compile(onePerAssembly.Select(type => type.Assembly)));
    }
}
