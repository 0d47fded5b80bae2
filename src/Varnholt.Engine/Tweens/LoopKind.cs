namespace Varnholt.Engine;

public enum LoopKind
{
    Restart,

    /// <summary>Every second loop runs backwards. Not for sequences.</summary>
    BackAndForth,
}
