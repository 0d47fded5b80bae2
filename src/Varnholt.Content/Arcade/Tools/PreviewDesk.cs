/*
 * Switches the tool scene between two random placements and two batches of generated variations,
 * and captions what is on show. Tabs lead to OpenPlacement or OpenBatch, and arrows call Show with
 * a neighbouring page; both ways end in Present, which swaps the visible node. _batch and _page
 * remember the place for the arrows, which are inactive while a placement is open.
 */
using Varnholt.Content.Interface;
using Batch = (VariationGenerator Generator, StageGrouper Grouper);

namespace Varnholt.Content.Arcade;

/// <summary>The tool scene's card: puts a random placement or one preview on the court, and says what is shown.</summary>
internal sealed class PreviewDesk : Component
{
    private readonly Label _heading;
    private readonly Label _details;
    private readonly List<StickerButton> _tabs = [];
    private readonly List<StickerButton> _arrows = [];
    private Node _shown;
    private Batch _batch;
    private int _page;

    public PreviewDesk(Box sheet, Node slots, Node cells, Batch normal, Batch battle)
    {
        // Starts as the placement that is not opened first, so that the call to OpenPlacement
        // below turns it off. Otherwise both would be visible at once.
        _shown = cells;
        var card = sheet.AddPanel(At.Bottom(0, 186, 500, 232));
        _heading = card.AddText("", 26, At.Top(0, -124, 320, 36));
        _details = card.AddText("", 17, At.Top(0, -168, 330, 50));
        AddTab(card, "Slots", () => OpenPlacement(slots, "Random placement"));
        AddTab(card, "Cells", () => OpenPlacement(cells, "Random defend cells"));
        AddTab(card, "Normal", () => OpenBatch(normal));
        AddTab(card, "Battle", () => OpenBatch(battle));
        AddArrow(card, "Previous", -1);
        AddArrow(card, "Next", 1);
        // No tab has been clicked yet, so the first one is marked and opened by hand. This comes
        // after the arrows are made, since opening a placement has to switch them off.
        Choose(_tabs[0]);
        OpenPlacement(slots, "Random placement");
    }

    private void AddTab(Box card, string name, Action open)
    {
        // Four tabs land at -174, -58, 58 and 174. The 1.5 is half of the last index, so it must
        // change with the number of tabs.
        var tab = card.AddButton(name, Tone.Grey, At.Top((_tabs.Count - 1.5f) * 116, -56, 110, 60), open);
        tab.Clicked += () => Choose(tab);
        _tabs.Add(tab);
    }

    private void AddArrow(Box card, string name, int step)
    {
        var arrow = card.AddIconButton(Sprites.Play, Tone.Green, At.Top(step * 196, -148, 56, 66), () => Show(_page + step));
        arrow.Node.Name = name;
        arrow.Icon!.Box.Tilted(step < 0 ? 180 : 0);
        _arrows.Add(arrow);
    }

    private void Choose(StickerButton chosen) => _tabs.ForEach(tab => tab.Tone = tab == chosen ? Tone.Blue : Tone.Grey);

    private void OpenPlacement(Node figures, string heading)
    {
        _arrows.ForEach(arrow => arrow.Node.IsActive = false);
        Present(figures, heading, "The generators write their four files to the data folder.");
    }

    private void OpenBatch(Batch batch)
    {
        _batch = batch;
        _arrows.ForEach(arrow => arrow.Node.IsActive = true);
        Show(0);
    }

    private void Show(int page)
    {
        var (generator, grouper) = _batch;
        var count = generator.allVariations.Count;
        // Wraps one step past either end: of 5 variations, page -1 becomes 4 and page 5 becomes 0.
        // The batch must hold at least one variation, as count is the divisor.
        _page = (page + count) % count;
        var variation = generator.allVariations[_page];
        // Pages count from 0 but VariationNumber from 1. A variation that no stage took up gives
        // null.
        var stage = grouper.allStages.Find(group => group.Variations.Exists(arena => arena.VariationNumber == _page + 1));
        var use = stage is null ? "In no stage" : $"Stage {stage.StageNumber} of {grouper.allStages.Count}";
        // The previews are found by position, so the parent's children must stay in the order of
        // allVariations.
        Present(
            generator.parentObject!.Children[_page],
            $"Variation {_page + 1} of {count}",
            $"{variation.MovesRequired} moves, three stars at {variation.MinMovesRequired}\n{use}");
    }

    private void Present(Node figures, string heading, string details)
    {
        // Off before on, so that opening the node already shown leaves it visible.
        _shown.IsActive = false;
        (_shown = figures).IsActive = true;
        (_heading.Text, _details.Text) = (heading, details);
    }
}
