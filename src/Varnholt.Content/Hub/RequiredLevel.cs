using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub;

/// <summary>The number on a gate's sign, under a heading. A notice that takes the number's place gets the whole board.</summary>
internal sealed class RequiredLevel(Label level, Label heading) : Component
{
    private const float NoticeSize = 34;

    public static Label AddTo(Box board)
    {
        var level = board.AddText("", 66, At.Inside(board, 2), Palette.Gold, Anchors.Bottom);
        level.Node.Add(new RequiredLevel(level, level.Box.AddTitle("Required level", 28, At.Top(0, -16, 240, 34))));
        return level;
    }

    protected override void OnUpdate()
    {
        if (level.Text.Length == 0 || char.IsDigit(level.Text[0])) return;
        (level.Size, level.Alignment) = (NoticeSize, Anchors.Centre);
        heading.IsEnabled = IsEnabled = false;
    }
}
