/*
 * Paves a broad ground, lets the place's Scenery add to this half-built object, and only then
 * turns the sketch into the model in Chunks.
 */
using Varnholt.Content.Hub.Looks;
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Places;

/// <summary>A base's scenery.</summary>
internal sealed class Landscape
{
    public Landscape(Place place)
    {
        var sketch = new Sketch();
        sketch.Flat.Rectangle(place.Bounds.Centre, 100, 120, Palette.Paving);
        place.Scenery(this);
        Chunks = [new Model(sketch)];
    }

    public IReadOnlyList<Model> Chunks { get; }

    public List<Plot> Obstacles { get; } = [];
}
