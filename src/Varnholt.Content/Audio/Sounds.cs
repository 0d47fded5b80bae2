/*
 * Pairs the name of each clip with the method that makes its samples. The methods of Jingles,
 * Noises and Song are handed over uncalled, as delegates, so initializing this class computes no
 * waves. Each property is set once, so all users of a sound share one SoundClip object.
 */
namespace Varnholt.Content.Audio;

/// <summary>
/// Every sound of the game, balanced to be played at full volume. <see cref="Footsteps"/> and <see cref="Music"/> are loops.
/// Naming a clip costs nothing: its samples are made when they are first asked for, on any thread.
/// </summary>
public static class Sounds
{
    /// <summary>
    /// The name comes from nameof, so renaming a property renames its clip as well.
    /// </summary>
    public static SoundClip Click { get; } = new(nameof(Click), Jingles.Click);
    public static SoundClip Dialogue { get; } = new(nameof(Dialogue), Jingles.Dialogue);
    public static SoundClip Tap { get; } = new(nameof(Tap), Jingles.Tap);
    public static SoundClip Footsteps { get; } = new(nameof(Footsteps), Noises.Footsteps);
    public static SoundClip Coin { get; } = new(nameof(Coin), Jingles.Coin);
    public static SoundClip Star { get; } = new(nameof(Star), Jingles.Star);
    public static SoundClip Spend { get; } = new(nameof(Spend), Jingles.Spend);
    public static SoundClip Select { get; } = new(nameof(Select), Jingles.Select);
    public static SoundClip Deselect { get; } = new(nameof(Deselect), Jingles.Deselect);
    public static SoundClip Flash { get; } = new(nameof(Flash), Jingles.Flash);
    public static SoundClip Throw { get; } = new(nameof(Throw), Noises.Throw);
    public static SoundClip Bounce { get; } = new(nameof(Bounce), Noises.Bounce);
    public static SoundClip Swish { get; } = new(nameof(Swish), Noises.Swish);
    public static SoundClip Whistle { get; } = new(nameof(Whistle), Noises.Whistle);
    public static SoundClip Cheer { get; } = new(nameof(Cheer), Noises.Cheer);
    public static SoundClip LevelUp { get; } = new(nameof(LevelUp), Jingles.LevelUp);
    public static SoundClip Build { get; } = new(nameof(Build), Noises.Build);
    public static SoundClip Win { get; } = new(nameof(Win), Jingles.Win);
    public static SoundClip Lose { get; } = new(nameof(Lose), Jingles.Lose);
    public static SoundClip Music { get; } = new(nameof(Music), Song.Compose);

    /// <summary>
    /// Static initializers run from top to bottom, so this list has to stay below the clips; above
    /// them it would be filled with nulls. It is kept by hand: a new clip has to be added here too,
    /// or code that walks the list will miss it.
    /// </summary>
    public static IReadOnlyList<SoundClip> All { get; } =
    [
        Click, Dialogue, Tap, Footsteps, Coin, Star, Spend, Select, Deselect, Flash,
        Throw, Bounce, Swish, Whistle, Cheer, LevelUp, Build, Win, Lose, Music,
    ];
}
