/*
 * Builds a hidden level-up button over an area and two effects around it. Reveal calls Show, which
 * brings the button up with a chime; the celebration hides it again, makes the badge bounce and
 * bursts rays round it. Bind ties a click to the caller's rule and actions, so it has to be called
 * before a press can do anything.
 */
using Kestrow.Moldara;
using Varnholt.Content.Audio;
using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Hud;

/// <summary>The button that pops up over a full bar, and the burst round the badge when it is pressed.</summary>
internal sealed class LevelUpButton
{
    // By then the bar has emptied and filled again, and may well be full once more.
    private const float RefillSeconds = 0.6f;

    private readonly Box _holder;
    private readonly StickerButton _button;
    private readonly Speaker _chime;
    private readonly Effect _celebrate;

    public LevelUpButton(Box area, string caption, Box badge)
    {
        _holder = area.AddBox("Level-up", At.Left(140, 0, 0, 0)).Hidden();
        _button = _holder.AddButton(caption, Tone.Green, At.Centre(0, 0, 150, 56));
        _button.Box.Pulsing(1.06f, 0.45f);
        _chime = area.Add(new Speaker(Sounds.Flash));
        Reveal = area.Add(new Effect().Call(Show));

        var rays = area.AddPicture(Sprites.Rays, new At(badge.Anchor, badge.Offset, new Vector2(220)), Palette.Gold.WithAlpha(0));
        // Added last, the rays are moved to first place among their siblings, so that they are
        // drawn behind them.
        rays.Node.SetSiblingIndex(0);
        // The call sets badge and rays to their starting values, so a replay begins like the first
        // run.
        _celebrate = area.Add(new Effect()
            .Sound(Sounds.LevelUp)
            .Hide(_holder)
            .Call(() => (badge.LocalScale, rays.Node.LocalScale, rays.Alpha) = (new Vector3(1.6f), Vector3.Zero, 1))
            .Animate(() => badge.ScaleTo(1, 0.9f).Eased(Ease.OutElastic))
            .Animate(() => rays.Node.ScaleTo(1, 0.6f))
            .Animate(() => rays.FadeTo(0, 1).Eased(Ease.InQuad)));
    }

    public Effect Reveal { get; }

    /// <summary>
    /// The rule is asked at the moment of the click, not when the button came up. Each call adds
    /// another handler, so a second Bind would level up twice for one click.
    /// </summary>
    public void Bind(Func<bool> canLevelUp, Action levelUp, Action refresh) => _button.Clicked += () =>
    {
        if (!canLevelUp()) return;
        levelUp();
        SoundSetting.Play(_celebrate);
        _celebrate.After(RefillSeconds, refresh);
    };

    private void Show()
    {
        // Reveal can be played while the button is already up; the chime and spring must not start
        // over.
        if (_holder.IsActive) return;
        SoundSetting.Play(_chime);
        _holder.IsActive = true;
        _holder.SpringUp(0.35f);
    }
}
