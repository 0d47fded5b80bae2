using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Looks;

/// <summary>The colours that a base lends to its buildings and its gate.</summary>
public sealed class Theme
{
    public required Colour Wall { get; init; }

    /// <summary>Copings, frames and seats.</summary>
    public required Colour Trim { get; init; }

    /// <summary>Awnings, flags and signs.</summary>
    public required Colour Accent { get; init; }

    /// <summary>The bare hard ground of a humble building.</summary>
    public required Colour Yard { get; init; }

    /// <summary>The painted outdoor court of the middle levels.</summary>
    public required CourtColours Court { get; init; }
}
