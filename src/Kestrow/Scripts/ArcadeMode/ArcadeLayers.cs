/// <summary>The layers that the arcade's queries look at.</summary>
public static class ArcadeLayers
{
    /// <summary>The invisible surface that turns the pointer into a place on the court.</summary>
    public static Layers Touch => Layers.Numbered(20);

    public static Layers Bot => Layers.Numbered(21);

    /// <summary>The hoop that ends the player's route.</summary>
    public static Layers Net => Layers.Numbered(22);

    /// <summary>Every other hoop: the opponent can see it, the player's band cannot catch it.</summary>
    public static Layers EnemyNet => Layers.Numbered(23);

    /// <summary>Interceptors and defenders.</summary>
    public static Layers Enemy => Layers.Numbered(24);

    /// <summary>Where no defender may be placed.</summary>
    public static Layers Radar => Layers.Numbered(25);
}
