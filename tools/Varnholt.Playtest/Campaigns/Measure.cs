namespace Varnholt.Playtest.Campaigns;

/// <summary>Something measured in a campaign, with the window that it must lie in.</summary>
internal sealed record Measure(string Name, double Value, string Unit, double Least, double Most)
{
    public bool Holds => Value >= Least && Value <= Most;

    public override string ToString() => $"{(Holds ? "ok   " : "FAULT")}  {Name}: {Value:0.0} {Unit} ({Least} to {Most})";
}
