namespace Brumvale.Quorvex;

/// <summary>Addresses come from a file that anyone can edit, so only web addresses are ever opened or contacted.</summary>
public static class WebAddress
{
    /// <summary>The address, or null unless it is a complete http or https one.</summary>
    public static Uri? Parse(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https" ? address : null;

    public static void Open(string text)
    {
        if (Parse(text) is { } address) Application.OpenAddress(address.AbsoluteUri);
        else BVConfig.LogWarning("[Privacy] no http or https address is set for this page");
    }
}
