namespace Kestrow;

/// <summary>Makes every upgrade row on show look at its price again after a balance has changed.</summary>
public sealed class StatusUpdateManagerScript : Component
{
    static StatusUpdateManagerScript() => RunState.OnNewRun(() => Instance = null);

    public static StatusUpdateManagerScript? Instance { get; private set; }

    public void UpdateAllUpdateManagers()
    {
        var rows = UpgradeManagerScript.Active;
        for (var i = 0; i < rows.Count; i++) rows[i].ShowStats();
    }

    protected override void OnStart() => Instance = this;

    protected override void OnDestroyed() => Instance = null;
}
