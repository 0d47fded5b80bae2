namespace Varnholt.Content.Models;

/// <summary>What a figure wears. Its main garment takes the colour of the figure's material.</summary>
public enum Outfit
{
    /// <summary>A numbered vest, shorts and high-tops.</summary>
    Jersey,

    /// <summary>The jersey, with a headband and wristbands.</summary>
    Captain,

    /// <summary>The jersey, with a peaked cap and big gloves.</summary>
    Guard,

    /// <summary>A T-shirt and jeans.</summary>
    Casual,

    /// <summary>A jacket and tie.</summary>
    Suit,

    /// <summary>The suit, with a top hat and sunglasses.</summary>
    Tycoon,

    /// <summary>Dungarees and a hard hat.</summary>
    Overalls,
}
