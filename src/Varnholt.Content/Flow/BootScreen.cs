/*
 * Builds the scene that starts the game: saving, music, the title sheet with its bar, and the
 * booter that is given the name of the next scene. The automatic save and the booter share one
 * SaveManager, since GameAssets creates it on first use and then keeps it.
 */
using Kestrow.Moldara.Booting;
using Kestrow.Moldara.Data;
using Varnholt.Content.Audio;
using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Flow;

/// <summary>The first scene, which also holds all that lives for the whole run.</summary>
internal static class BootScreen
{
    public static void Build(Node root, GameAssets assets, string nextScene)
    {
        root.Child("Automatic save").Add(new AutomaticSaveLoad { _saveManager = assets.SaveManager });
        var music = root.Child("Music");
        // The inner Add runs first and returns the looping speaker, which the script then receives
        // as its source.
        music.Add(new BackgroundMusicScript { audioSource = music.Add(new Speaker(Sounds.Music) { Loops = true }) });
        if (Application.IsDeveloperBuild) Scenes.KeptRoot.Child("Diagnostics").Add(new FPSDisplay());

        var sheet = root.AddTitleSheet();
        var emblem = sheet.AddIcon(Sprites.Basketball, At.Centre(0, TitleSheet.Floor, 110, 110)).Box;
        emblem.Pivot = Anchors.Bottom;
        emblem.Add(new LoadingScreenTween());

        var booter = root.Child("Booter");
        booter.Add(new FrameRateUnlocker());
        booter.Add(new GameBooter
        {
            _saveManager = assets.SaveManager,
            _progressBarImage = sheet.AddFillBar(Palette.Gold, TitleSheet.Bar),
            LoadingLevelName = nextScene,
        });
    }
}
