using Kestrow.Moldara.Economy;
using Kestrow.Moldara.Items;
using Varnholt.Content.Audio;
using Varnholt.Content.Models;
using Varnholt.Content.Pieces;

namespace Varnholt.Content;

public sealed partial class GameAssets
{
    /// <summary>The kind that the hub's pads are paid in.</summary>
    public ItemDefinition StarItem => field ??= ItemKinds.Of(Sprites.Star, ItemKinds.StarMesh, Stars);

    /// <summary>Flies whole numbers; the other flights carry big ones.</summary>
    public FloatingImageResourceAnimator StarFlight => field ??= Flights.Of(Sprites.Star, Sounds.Star, whole: Stars);

    public FloatingImageResourceAnimator GoldFlight => field ??= Flights.Of(Sprites.Coin, Sounds.Coin, big: Gold);

    public FloatingImageResourceAnimator XpFlight => field ??= Flights.Of(Sprites.Xp, Sounds.Coin, big: Xp);

    public FloatingImageResourceAnimator AgilityFlight => field ??= Flights.Of(Sprites.Agility, Sounds.Coin, big: Agility);

    public FloatingImageResourceAnimator StaminaFlight => field ??= Flights.Of(Sprites.Stamina, Sounds.Coin, big: Stamina);

    /// <summary>A golden "+24" that drifts up in the world.</summary>
    public FloatingTextResourceAnimator FloatingText => field ??= Flights.Text(Palette.Gold, SymbolMap);
}
