using Kestrow.Moldara.Data.Symbols;
using Kestrow.Moldara.Economy;

namespace Kestrow;

/// <summary>A reward that will fly to its counter as icons. It is owed from the start, so leaving cannot lose it.</summary>
internal sealed class RewardShower(FloatingImageResourceAnimator animator, SymbolicFloat amount)
{
    /// <summary>By then every icon has landed.</summary>
    public const float FlightSeconds = 1;

    private const int FewestIcons = 10;
    private const int MostIcons = 30;

    private readonly OwedReward _owed = animator.Owe(amount);

    public SymbolicFloat Amount => amount;

    public void FlyFrom(Node point) => FlyFrom(point, FindDivisors.FindIterator(amount, FewestIcons, MostIcons));

    public void FlyFrom(Node point, int icons)
    {
        if (!_owed.Claim()) return;
        var start = Canvas.Of(point)!.ToScreen(point.Position).WithZ();
        for (var i = 0; i < icons; i++) animator.PlaySF(start, amount / icons, playSound: true, hide: false, isSubstract: false);
    }
}
