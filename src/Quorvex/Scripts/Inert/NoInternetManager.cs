namespace Brumvale.Quorvex;

/// <summary>The game plays offline, so a missing connection is never reported.</summary>
public sealed class NoInternetManager : BaseManager
{
    public void CheckInternet()
    {
    }

    protected override void OnWake() => BVMANAGER.noInternetManager = this;
}
