namespace Varnholt.Playtest.Benchmarks;

/// <summary>A place where the game has as much to do as it ever has, and a player who keeps it so.</summary>
internal abstract class Venue(string name, Playthrough play) : IDisposable
{
    public string Name => name;

    public Playthrough Play => play;

    /// <summary>The frame belongs to play in this place, and not to the way there.</summary>
    public bool IsInPlay => Scenes.ActiveName == SceneName && play.IsCurtainOpen;

    protected abstract string SceneName { get; }

    /// <summary>Plays once through all that there is to see.</summary>
    public abstract void PlayRound();

    public void Dispose() => play.Dispose();
}
