namespace Varnholt.Content.Models;

/// <summary>The game's particle recipes. Vary one with <c>with</c>.</summary>
public static class Bursts
{
    /// <summary>A puff where a ball bounces or a figure lands.</summary>
    public static readonly ParticleRecipe Dust = new()
    {
        Sprite = Shape("puff",
            "M14 44A11 11 0 0 1 14 22A15 15 0 0 1 42 15A13 13 0 0 1 53 38A12 12 0 0 1 34 52A12 12 0 0 1 14 44Z"),
        Count = 9,
        Colours = [Colour.White.WithAlpha(0.85f), Colour.FromHex(0xF3E6D2).WithAlpha(0.85f)],
        Life = (0.35f, 0.6f),
        Speed = (1.4f, 2.6f),
        Size = (0.16f, 0.28f),
        Spread = (62, 85),
        Radius = 0.08f,
        Growth = 1.8f,
        Gravity = -0.8f,
        Drag = 5,
        Spin = 120,
    };

    /// <summary>The cloud in which a building rises.</summary>
    public static readonly ParticleRecipe DustCloud = Dust with
    {
        Count = 44,
        Life = (0.7f, 1.2f),
        Speed = (3, 7),
        Size = (0.6f, 1.1f),
        Radius = 2.4f,
        Drag = 3.5f,
    };

    public static readonly ParticleRecipe Confetti = new()
    {
        Sprite = Shape("confetti", "M6 22Q20 14 32 20T58 18V42Q44 50 32 44T6 46Z"),
        Count = 70,
        Colours = [Palette.Gold, Palette.Stamina, Palette.Agility, Palette.Go, Palette.Xp, Palette.White],
        Life = (1.3f, 2.1f),
        Speed = (4, 11),
        Size = (0.18f, 0.3f),
        Spread = (0, 62),
        Radius = 0.2f,
        BirthSeconds = 0.12f,
        Gravity = 5.5f,
        Drag = 3,
        Spin = 540,
    };

    public static readonly ParticleRecipe StarBurst = new()
    {
        Sprite = Shape("burst star", "M32 3L41 21L61 24L47 39L50 59L32 49L14 59L17 39L3 24L23 21Z"),
        Count = 14,
        Colours = [Palette.Gold, Palette.Lamplight, Palette.Gold, Palette.White],
        Life = (0.5f, 0.8f),
        Speed = (3.5f, 5.5f),
        Size = (0.26f, 0.44f),
        Spread = (20, 90),
        Growth = 0.4f,
        Gravity = 3,
        Drag = 4,
        Spin = 300,
    };

    /// <summary>Glints that drift up from something precious; it suits <see cref="Particles.Repeats"/>.</summary>
    public static readonly ParticleRecipe Sparkle = new()
    {
        Sprite = Sprites.Sparkle,
        Count = 10,
        Colours = [Palette.White, Palette.Lamplight, Palette.Gold],
        Life = (0.6f, 1.1f),
        Speed = (0.6f, 1.6f),
        Size = (0.2f, 0.36f),
        Spread = (0, 20),
        Radius = 0.55f,
        BirthSeconds = 0.35f,
        Growth = 0.3f,
        Spin = 60,
    };

    private static Sprite Shape(string name, string path) => new(name, new Vector2(64), () =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="64" height="64"><path d="{path}" fill="#FFF"/></svg>""");
}
