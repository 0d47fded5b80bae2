using Varnholt.Content.Interface;

namespace Varnholt.Content.Pieces;

/// <summary>
/// An amount that cannot be split evenly flies as one icon, however large it is. Small copies then burst out of that icon and
/// gather in it again before it lands, so that the reward is felt all the same.
/// </summary>
/// <param name="aloft">The escorts of all the icons of this kind that are in the air.</param>
internal sealed class Escort(Sprite sprite, float seconds, List<Escort> aloft) : Component
{
    private const int Copies = 7;
    private const float CopySize = 32;
    private const float Reach = 62;
    private const float Swirl = 1.6f;
    private const int SmallestShower = 4;

    private Box _ring = null!;
    private float _age;

    protected override void OnWake()
    {
        _ring = ((Box)Node).AddBox("Escort", At.Centre(0, 0, 0, 0));
        for (var i = 0; i < Copies; i++) _ring.AddIcon(sprite, At.Centre(0, 0, CopySize, CopySize));
    }

    protected override void OnEnabled()
    {
        aloft.Add(this);
        (_age, _ring.IsActive) = (0, false);
    }

    protected override void OnDisabled() => aloft.Remove(this);

    protected override void OnLateUpdate()
    {
        if (_age == 0) _ring.IsActive = aloft.Count < SmallestShower;
        _age += Clock.Delta / seconds;
        if (!_ring.IsActive) return;

        var spread = MathF.Sin(MathF.PI * MathF.Sqrt(MathF.Min(1, _age)));
        for (var i = 0; i < Copies; i++)
        {
            var (copy, angle) = ((Box)_ring.Children[i], (MathF.Tau * i / Copies) + (Swirl * _age));
            copy.Offset = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Reach * spread;
            copy.LocalScale = new Vector3(MathF.Min(1, 2 * spread));
        }
    }
}
