/*
 * Draws a sample on first need, stores it through the data manager and caches the answer in
 * _sample. GetPlayerSample is the way in: it makes sure a sample is stored, then answers with the
 * forced one in a test build that configures it, or else with the stored one. Names carry the
 * configured version, so comparisons go through ConvertSample.
 */
namespace Brumvale.Quorvex;

/// <summary>Assigns the player to an A/B sample, once and with equal chances.</summary>
public sealed class ABTestingManager : BaseManager
{
    public const string Control = "control";

    private readonly Dictionary<string, bool> _results = [];
    private string? _sample;

    public string GetPlayerSample()
    {
        if (_sample is not null) return _sample;
        GenerateSample();
        // A forced sample changes only the answer; the store keeps the drawn one.
        var forced = BVMANAGER.IsTestBuild() && Config.ABForcedSample != "";
        return _sample = forced ? ConvertSample(Config.ABForcedSample) : GetSample();
    }

    public string ConvertSample(string sample, bool allVersion = false) =>
        allVersion ? sample.Trim() : $"{Config.ABVersion}-{sample.Trim()}";

    /// <summary>
    /// With version 2 and samples a and b this gives 2-control, 2-a and 2-b, so GetABPercent is a
    /// third.
    /// </summary>
    public string[] GetABSamples() =>
        Config.ABSamples.Length == 0 ? [] : [.. Config.ABSamples.Prepend(Control).Select(name => ConvertSample(name))];

    public float GetABPercent() => 1f / GetABSamples().Length;

    public void GenerateSample()
    {
        if (IsSample()) return;
        // Picking by index leaves no gap for a rounding error to fall through.
        var samples = GetABSamples();
        SetSample(samples.Length == 0 ? "" : Dice.Pick(samples));
    }

    public void SetSample(string? sample)
    {
        if (sample is null) BVMANAGER.dataManager.DeletePlayerSample();
        else BVMANAGER.dataManager.SetPlayerSample(sample);
    }

    public string GetSample() => BVMANAGER.dataManager.GetPlayerSample();
    public bool IsSample() => BVMANAGER.dataManager.HasPlayerSample();

    public bool IsPlayerSample(string name)
    {
        if (!_results.TryGetValue(name, out var result)) _results[name] = result = GetPlayerSample() == ConvertSample(name);
        return result;
    }

    /// <summary>
    /// The prefix test turns away a sample stored under another version.
    /// </summary>
    public bool IsPlayerSampleContains(string name) =>
        GetPlayerSample().StartsWith(ConvertSample(""), StringComparison.Ordinal) &&
        GetPlayerSample().Contains(name, StringComparison.Ordinal);

    protected override void OnWake() => BVMANAGER.abTestingManager = this;

    protected override void OnStart()
    {
        if (Config.ABDebugLog) Log.Info("[AB Testing] : " + GetPlayerSample());
    }
}
