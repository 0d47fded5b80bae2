/*
 * Holds tweens in the order their constructors add them and moves them on pass by pass. Steps of a
 * sequence arrive here too, but are skipped and then dropped, since their sequence drives them.
 */
namespace Varnholt.Engine;

/// <summary>Advances tweens in the order in which they were made, so that of two that overlap the later wins.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Advance()
    {
        // The count is taken first, so a tween made by a callback waits for the next pass; removal
        // waits for the loop's end, which keeps indexes valid.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            try
            {
                _tweens[i].Advance();
            }
            catch (Exception exception)
            {
                // Killing it keeps a failing tween from throwing again in the next pass.
                _tweens[i].Kill();
                Log.Error(exception);
            }
        }

        _tweens.RemoveAll(tween => tween.IsStep || !tween.IsAlive);
    }

    public void ForEachOf(Node? owner, Action<Tween> act)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i].Owner == owner && !_tweens[i].IsStep) act(_tweens[i]);
        }
    }

    public bool IsAnyPlayingOn(Node owner)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Owner == owner && tween is { IsStep: false, IsPlaying: true }) return true;
        }

        return false;
    }

    public void KillOwnerless() => ForEachOf(null, tween => tween.Kill());
}
