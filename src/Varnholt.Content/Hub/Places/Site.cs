using Varnholt.Content.Hub.Looks;

namespace Varnholt.Content.Hub.Places;

/// <summary>A building's plot in a base. No site is rotated.</summary>
/// <param name="Position">The origin of its site space: see <see cref="SitePlan"/>.</param>
public sealed record Site(SiteKind Kind, Vector3 Position);
