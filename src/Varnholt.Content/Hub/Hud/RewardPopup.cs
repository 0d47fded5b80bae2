/*
 * Builds a hidden burst of rays, icon and amount, with one effect that runs it from start to end.
 * Amount begins blank, so its text is set before Effect is played.
 */
using Varnholt.Content.Audio;
using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Hud;

/// <summary>The burst in which a new building level pays its experience.</summary>
internal sealed class RewardPopup
{
    public RewardPopup(Box hud)
    {
        Root = hud.AddBox("Level reward", At.Centre(0, 200, 0, 0)).Hidden();
        Root.AddPicture(Sprites.Rays, At.Centre(0, 0, 330, 330), Palette.Gold).Box.Spinning(8);
        Root.AddIcon(Sprites.Xp, At.Centre(0, 0, 110, 110));
        Amount = Root.AddTitle("", 56, At.Centre(0, -144, 300, 70), Palette.Gold);
        // It sits on the hud because Root is inactive between runs. The shrinking starts at 1.4
        // and takes 0.3, hence the hiding at 1.7.
        Effect = hud.Add(new Effect()
            .Sound(Sounds.LevelUp)
            .Animate(() => Root.SpringUp(0.4f))
            .At(1.4f).Animate(() => Root.ShrinkAway(0.3f))
            .At(1.7f).Hide(Root));
    }

    public Box Root { get; }
    public Label Amount { get; }
    public Effect Effect { get; }
}
