namespace Varnholt.Content.Hub;

internal static class Spots
{
    /// <summary>An empty child at each of the places, for figures to be sent to.</summary>
    public static Node[] AddSpots(this Node parent, IEnumerable<Vector3> places) =>
        [.. places.Select(place => parent.Child("Spot", place))];
}
