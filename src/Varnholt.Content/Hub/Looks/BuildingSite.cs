using System.Collections.Concurrent;
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Looks;

/// <summary>What stands on a plot that is still locked.</summary>
public static class BuildingSite
{
    private static readonly ConcurrentDictionary<Theme, Model> Models = new();

    /// <summary>Adds it at the site's origin. It keeps the avatar off the plot until it is sunk or switched off.</summary>
    public static Node AddBuildingSite(this Node site, Theme theme)
    {
        Node works = Prepare(theme).AddTo(site, "Building site");
        works.Add(SitePlan.Lot.ToCollider());
        return works;
    }

    public static Model Prepare(Theme theme) => Models.GetOrAdd(theme, Make);

    private static Model Make(Theme theme)
    {
        var sketch = new Sketch();
        sketch.Solid.Box(SitePlan.Middle, new(7, 0.3f, 8), Palette.Timber);
        return new Model(sketch);
    }
}
