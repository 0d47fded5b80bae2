using Kestrow;
using Varnholt.Content.Audio;
using Varnholt.Content.Hub.Looks;
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Buildings;

/// <summary>How a building comes out of its site, and how each look gives way to the next.</summary>
internal sealed class Construction
{
    private const float SwapSeconds = 1;
    private const float WorksGoneSeconds = 0.35f;
    private const float BounceSeconds = 0.9f;
    private const float AdmireSeconds = 3;

    // A raised building pays its reward first.
    private const float AdmireRaiseSeconds = 5;

    // The upgrade card, which needs the usual view, is back just after this.
    private const float GlanceSeconds = 3.5f;
    private const float Flattened = 0.02f;

    private readonly Building _building;
    private readonly Particles _confetti;

    public Construction(Building building, SiteKind kind)
    {
        _building = building;
        var (site, theme) = (building.Root, building.Hub.Plan.Place.Theme);
        building.Look = site.Child("Look").Add(BuildingLook.Of(kind, theme));
        Works = site.AddBuildingSite(theme);
        var middle = site.Child("Middle", SitePlan.Middle);
        Dust = middle.Add(new Particles(Bursts.DustCloud with { Radius = 3.8f, Count = 70, BirthSeconds = 1.2f }));
        _confetti = middle.Child("Confetti", Vector3.UnitY * 2)
            .Add(new Particles(Bursts.Confetti with { Radius = 3, Count = 110 }));

        var levels = Enumerable.Range(1, SitePlan.Levels).ToArray();
        States = [.. levels.Select(level => site.Add(new Effect().Call(() => Show(level))))];
        Raises = [.. levels.Select(level => site.Add(RiseTo(level, Demolish(), SwapSeconds, AdmireRaiseSeconds)))];
        Appear = site.Add(RiseTo(1, new Effect().Sound(Sounds.Build), WorksGoneSeconds, AdmireSeconds)
            .At(AdmireSeconds).Hide(Works));
    }

    /// <summary>What stands on the site while the building is locked.</summary>
    public Node Works { get; }

    public Particles Dust { get; }
    public Effect Appear { get; }
    public IReadOnlyList<Effect> States { get; }

    /// <summary>By the level before the raise.</summary>
    public IReadOnlyList<Effect> Raises { get; }

    private Node Look => _building.Look.Node;

    private Effect Demolish() => new Effect()
        .Sound(Sounds.Build)
        .Emit(Dust)
        .Call(() => _building.Hub.CameraRig.cameraFollow.GlanceUp(GlanceSeconds))
        .Call(() => _building.Details.Run(CameraRigScript.Instance.Shake(SwapSeconds)))
        .Animate(() => Look.ScaleYTo(Flattened, SwapSeconds).Eased(Ease.InBack));

    // The cards make way meanwhile, or they would hide the very thing that was paid for.
    private Effect RiseTo(int level, Effect opening, float risesAt, float admiredAt) => opening
        .Call(_building.Signs.KillTweens)
        .Animate(() => _building.Signs.ScaleTo(0, 0.15f))
        .Animate(() => _building.Signs.ScaleTo(1, 0.4f).Delayed(admiredAt).Eased(Ease.OutBack))
        .At(risesAt)
        .Call(() => Show(level))
        .Call(() => Look.LocalScale = new Vector3(1, Flattened, 1))
        .Animate(() => Look.ScaleYTo(1, BounceSeconds).Eased(Ease.OutElastic))
        .At(risesAt + (BounceSeconds / 2))
        .Emit(_confetti)
        .Sound(Sounds.Cheer, volume: 0.6f);

    private void Show(int level)
    {
        _building.Look.Show(level);
        _building.Opened?.Invoke();
    }
}
