using System.Collections.Concurrent;

namespace Varnholt.Content.Hub.Looks;

/// <summary>
/// How a building looks: nothing until a level is shown. Its node stands at the site's origin and holds no collider, so it
/// may be squashed and stretched.
/// </summary>
public class BuildingLook(SiteKind kind, Theme theme) : Component
{
    private static readonly ConcurrentDictionary<(SiteKind, Theme, int), Model> Models = new();

    private Node? _shown;

    /// <summary>Courts and shops have looks with moving parts, which their rules reach for.</summary>
    public static BuildingLook Of(SiteKind kind, Theme theme) =>
        kind == SiteKind.Court ? new CourtLook(theme)
        : kind == SiteKind.Shop ? new ShopLook(theme)
        : new BuildingLook(kind, theme);

    /// <summary>Makes a level's meshes ahead of time, on any thread.</summary>
    public static Model Prepare(SiteKind kind, Theme theme, int level) =>
        Models.GetOrAdd((kind, theme, level), _ => kind.Model(theme, level));

    /// <summary>Swaps in the look of a level; beyond the last level it is the last look.</summary>
    public void Show(int level)
    {
        level = Math.Clamp(level, 1, SitePlan.Levels);
        if (_shown is not null)
        {
            _shown.IsActive = false;
            _shown.Destroy();
        }
        _shown = Prepare(kind, theme, level).AddTo(Node, $"Level {level}");
        OnShown(_shown);
    }

    protected virtual void OnShown(Node look)
    {
    }
}
