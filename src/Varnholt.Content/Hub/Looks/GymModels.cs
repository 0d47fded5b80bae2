/*
 * Makes a bare yard with a wall 0.5 taller per level, raised by half its height to stand on the
 * ground.
 */
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Looks;

internal static class GymModels
{
    public static Model Make(Theme theme, int level)
    {
        var sketch = new Sketch();
        sketch.Flat.Rectangle(SitePlan.Middle.AtHeight(0.02f), 7, 8, theme.Yard);
        sketch.Solid.Box(new(0, level * 0.25f, 10), new(7, level * 0.5f, 0.3f), theme.Wall);
        return new Model(sketch);
    }
}
