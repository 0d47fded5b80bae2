namespace Brumvale.Quorvex;

/// <summary>One advertisement's artwork, which plays while its node is active.</summary>
public sealed record Creative(string Id, Node Artwork)
{
    internal void ShowAloneAmong(IReadOnlyList<Creative> all)
    {
        foreach (Creative other in all) other.Artwork.IsActive = other == this;
    }
}
