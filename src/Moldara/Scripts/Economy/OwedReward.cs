using Kestrow.Moldara.Data.Symbols;
using Kestrow.Moldara.Data.Variables;

namespace Kestrow.Moldara.Economy;

/// <summary>
/// A reward that is earned but not yet on its counter. From the moment it is made every save counts it in, and it is credited
/// when its scene ends at the latest. Whoever is about to pay it by other means (a shower of icons) calls <see cref="Claim"/>.
/// </summary>
public sealed class OwedReward
{
    private readonly Func<object, object> _apply;

    private OwedReward(Saveable variable, Func<object, object> apply)
    {
        Variable = variable;
        _apply = apply;
        OwedRewards.Add(this);
    }

    internal Saveable Variable { get; }

    public static OwedReward Of(IntVariable variable, int amount) => new(variable, value => (int)value + amount);

    public static OwedReward Of(SymbolicFloatVariable variable, SymbolicFloat amount, bool subtract = false) =>
        new(variable, value => subtract ? (SymbolicFloat)value - amount : (SymbolicFloat)value + amount);

    /// <summary>
    /// Takes the reward off the books unpaid. True only once, and only if it was not credited: then pay it now.
    /// </summary>
    public bool Claim() => OwedRewards.Remove(this);

    /// <summary>Puts the reward on its counter, unless it was credited or claimed before.</summary>
    public void Credit()
    {
        if (Claim()) Variable.RestoreState(AppliedTo(Variable.CaptureState()));
    }

    internal object AppliedTo(object value) => _apply(value);
}
