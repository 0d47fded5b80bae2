namespace Varnholt.Playtest.Monkeys;

/// <summary>Breaks off what a scripted player is doing between two frames, wherever its finger is.</summary>
internal static class Fuse
{
    /// <summary>Does something until it is done, the time is up, the scene is another or a condition holds.</summary>
    public static void DoForAtMost(this HeadlessHost host, float seconds, Action deed, Func<bool>? until = null)
    {
        var (end, scene) = (host.UtcNow.AddSeconds(seconds), Scenes.Root);
        void Burn()
        {
            if (host.UtcNow >= end || Scenes.Root != scene || until?.Invoke() == true) throw new OperationCanceledException();
        }

        host.Stepped += Burn;
        try
        {
            deed();
        }
        catch (OperationCanceledException)
        {
            // The rest is left undone, as was meant.
        }
        finally
        {
            host.Stepped -= Burn;
        }
    }
}
