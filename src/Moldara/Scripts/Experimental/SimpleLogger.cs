namespace Kestrow.Moldara.Experimental;

/// <summary>Writes a line to the log when it starts.</summary>
public sealed class SimpleLogger : Component
{
    public required string _message { get; init; }

    protected override void OnStart() => Log.Info(_message);
}
