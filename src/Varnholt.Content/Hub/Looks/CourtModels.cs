/*
 * Builds a court from a full floor centred on the plan's lines and a hoop, made anew for each
 * look, below the northern rim.
 */
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Looks;

internal static class CourtModels
{
    public static Model Make(Theme theme, int level)
    {
        var sketch = new Sketch();
        using (sketch.Flat.At(CourtPlan.Lines.Centre))
            sketch.Flat.AddFullCourt(CourtPlan.Lines.Width, CourtPlan.Lines.Depth, theme.Court);
        sketch.Life.Add(look => look.Attach(Hoop.Create(theme.Trim).Node).LocalPosition = CourtPlan.PlayerHoop.AtHeight(0));
        return new Model(sketch);
    }
}
