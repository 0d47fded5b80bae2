using System.Collections.Concurrent;
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Looks;

internal static class GateModels
{
    private static readonly ConcurrentDictionary<Theme, (Model, Model)> Models = new();

    /// <summary>The door reaches from its hinge towards +x.</summary>
    public static (Model Arch, Model Door) Prepare(Theme theme) => Models.GetOrAdd(theme, _ => (Arch(theme), Door(theme)));

    private static Model Arch(Theme theme)
    {
        var sketch = new Sketch();
        sketch.Solid.BothSides(side => side.Box(new(2.2f, 1.5f, 0), new(0.8f, 3, 0.8f), theme.Wall));
        return new Model(sketch);
    }

    private static Model Door(Theme theme)
    {
        var sketch = new Sketch();
        sketch.Solid.Box(new(0.9f, 1, 0), new(1.78f, 2, 0.1f), theme.Accent);
        return new Model(sketch);
    }
}
