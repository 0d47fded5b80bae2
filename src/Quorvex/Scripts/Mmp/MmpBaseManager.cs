namespace Brumvale.Quorvex;

/// <summary>A wrapper of one attribution SDK.</summary>
public class MmpBaseManager : BaseManager
{
    public virtual void Init()
    {
    }

    public virtual void SendEvent(string eventName)
    {
    }

    public virtual void SetConsent(bool consent)
    {
    }
}
