namespace Varnholt.Content.Models;

/// <summary>The game's particle recipes. Vary one with <c>with</c>.</summary>
public static class Bursts
{
    /// <summary>A puff where a ball bounces or a figure lands.</summary>
    public static readonly ParticleRecipe Dust = new()
    {
        Sprite = Sprites.Puff,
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
        Sprite = Sprites.Confetti,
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
        Sprite = Sprites.BurstStar,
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

    /// <summary>Makes a node sparkle for as long as it is switched on.</summary>
    public static Particles AddGlints(this Node node) =>
        node.Add(new Particles(Sparkle) { Repeats = true, PlaysWhenEnabled = true });
}
