/*
 * Describes scenes of the three bases for the picture sheets and for anything else that calls
 * View. Each definition holds a name and a delegate, so nothing is built until its Build runs.
 * Base makes three views of a place, Levels makes one for each level of a kind of building, and
 * both go through View, which puts up the place, its gate, its buildings and the avatar and aims
 * the camera.
 */
using Varnholt.Content.Hub;
using Varnholt.Content.Hub.Looks;
using Varnholt.Content.Hub.Places;
using Varnholt.Content.Models;

namespace Varnholt.Playtest.Gallery;

/// <summary>Scenes that show the three bases, and every look of every kind of building, through the hub's camera.</summary>
internal static class HubSheets
{
    private const float SurveyDistance = 62;

    /// <summary>
    /// Levels needs a place that has a site of the kind asked for, as First throws if there is
    /// none. Hence the different places here.
    /// </summary>
    public static IEnumerable<SceneDefinition> All =>
    [
        .. Base("base-1", Neighbourhood.Place),
        .. Base("base-2", Seaside.Place),
        .. Base("base-3", ArenaDistrict.Place),
        .. Levels("court", Neighbourhood.Place, SiteKind.Court),
        .. Levels("gym", Neighbourhood.Place, SiteKind.Gym),
        .. Levels("shop", ArenaDistrict.Place, SiteKind.Shop),
        .. Levels("media", Seaside.Place, SiteKind.Media),
    ];

    /// <summary>A base with every building at one level, where 0 is locked, and the avatar standing somewhere in it.</summary>
    public static void View(Node root, Place place, int level, Vector3 at, float distance = HubCamera.Distance)
    {
        place.AddTo(root);
        Gate.Create(root, place.GatePosition, place.Theme);
        foreach (var site in place.Sites) AddBuilding(root.Child("Site", site.Position), site.Kind, place.Theme, level);
        root.Attach(new Figure(Look.Avatar).Root).LocalPosition = at;

        var camera = root.Child("Camera");
        camera.LocalAngles = new Vector3(HubCamera.Pitch, 0, 0);
        // Steps back from the avatar along the camera's own direction, which keeps the avatar in
        // the middle at any distance. The angles must be set before, because Forward depends on
        // them.
        camera.LocalPosition = at - (camera.Forward * distance);
        // The near plane moves out with the camera: at the survey distance of 62 it is 6.2.
        camera.Add(new Camera { Near = distance / 10 });
    }

    private static SceneDefinition[] Base(string name, Place place) =>
    [
        new($"{name}-whole", root => View(root, place, SitePlan.Levels, place.Bounds.Centre, SurveyDistance)),
        new($"{name}-start", root => View(root, place, 0, Vector3.Zero)),
        new($"{name}-gate", root => View(root, place, 3, place.GatePosition + Gate.Pad)),
    ];

    private static IEnumerable<SceneDefinition> Levels(string name, Place place, SiteKind kind) =>
        Enumerable.Range(1, SitePlan.Levels).Select(level => new SceneDefinition(
            $"{name}-{level}", root => View(root, place, level, place.Sites.First(site => site.Kind == kind).Position)));

    private static void AddBuilding(Node site, SiteKind kind, Theme theme, int level)
    {
        // A locked building has no look to show, so its site gets the building ground instead.
        if (level == 0)
        {
            site.AddBuildingSite(theme);
            return;
        }

        site.Child("Look").Add(BuildingLook.Of(kind, theme)).Show(level);
        // The desk appears from level 2 on, so the pictures of level 1 are without it.
        if (level > 1) site.AddManagerDesk();
    }
}
