/*
 * Loads the game's flat pictures from their SVG files when the class is first used, and keeps them
 * in static fields for the interface and the scenes. The fields are filled in the order in which
 * they are written, through Load, which also notes each sprite in a shared list. All joins that
 * list with the coloured plates, which Tone makes for itself. A new picture needs only a field
 * here that calls Load, and it then turns up in All as well.
 */
namespace Varnholt.Content;

/// <summary>Every flat picture of the game.</summary>
public static class Sprites
{
    /// <summary>
    /// Portrait files are numbered from 1 and the list from 0, so Portraits[0] is portrait-1 and
    /// Portraits[5] is portrait-6. Raising this number needs a file for each added portrait.
    /// </summary>
    private const int PortraitCount = 6;

    /// <summary>
    /// Has to stay above the sprite fields. Static initialisers run from top to bottom, and the
    /// first Load would find null here if the list came later.
    /// </summary>
    private static readonly List<Sprite> Loaded = [];

    // White shapes, to be tinted.
    public static readonly Sprite Rounded = Load("rounded", new(15));
    /// <summary>
    /// A single number sets all four borders. With 31 on each side, 62 units of the width and of
    /// the height keep their size, and only what lies between them stretches.
    /// </summary>
    public static readonly Sprite Pill = Load("pill", new(31));
    public static readonly Sprite Fill = Load("fill", new(15));
    /// <summary>
    /// Without a border the default of four zeros is passed on, so there are no fixed edges, as
    /// with the other shapes that are used whole.
    /// </summary>
    public static readonly Sprite Circle = Load("circle");
    public static readonly Sprite Ring = Load("ring");
    public static readonly Sprite Glow = Load("glow");
    public static readonly Sprite Fade = Load("fade");
    public static readonly Sprite Rays = Load("rays");
    public static readonly Sprite Sparkle = Load("sparkle");
    public static readonly Sprite Puff = Load("puff");
    public static readonly Sprite Confetti = Load("confetti");
    public static readonly Sprite BurstStar = Load("burst-star");

    // Marks on the floor, to be tinted. The two line textures point along +x and repeat; the route is a solid band.
    public static readonly Sprite RingInner = Load("ring-inner");
    public static readonly Sprite RingOuter = Load("ring-outer");
    public static readonly Sprite Chevron = Load("chevron");

    // Plates. Buttons, badges and banners come in the colours of Tone.
    public static readonly Sprite Panel = Load("panel", new(29, 38, 29, 29));
    /// <summary>
    /// The borders go left, bottom, right, top, so the 24 belongs to the lower edge and the other
    /// three edges have 18. Panel's 38 is its lower edge in the same way.
    /// </summary>
    public static readonly Sprite Card = Load("card", new(18, 24, 18, 18));
    public static readonly Sprite Track = Load("track", new(23));
    public static readonly Sprite Bubble = Load("bubble", new(25));
    public static readonly Sprite BubbleTail = Load("bubble-tail");
    public static readonly Sprite SwitchOn = Load("switch-on");
    public static readonly Sprite SwitchOff = Load("switch-off");
    public static readonly Sprite KnobOn = Load("knob-on");
    public static readonly Sprite KnobOff = Load("knob-off");
    public static readonly Sprite CurtainBall = Load("curtain-ball");
    public static readonly Sprite CurtainStar = Load("curtain-star");

    // Steering and pointing. The quadrant is the upper left one, and the arrow points up.
    public static readonly Sprite JoystickBase = Load("joystick-base");
    public static readonly Sprite JoystickKnob = Load("joystick-knob");
    public static readonly Sprite JoystickQuadrant = Load("joystick-quadrant");
    public static readonly Sprite Hand = Load("hand");
    public static readonly Sprite PointerArrow = Load("pointer-arrow");

    // Currencies.
    public static readonly Sprite Coin = Load("coin");
    public static readonly Sprite Star = Load("star");
    public static readonly Sprite StarEmpty = Load("star-empty");
    public static readonly Sprite Xp = Load("xp");
    public static readonly Sprite Agility = Load("agility");
    public static readonly Sprite Stamina = Load("stamina");

    // Icons.
    public static readonly Sprite Advert = Load("advert");
    public static readonly Sprite Bag = Load("bag");
    public static readonly Sprite Basketball = Load("basketball");
    public static readonly Sprite Check = Load("check");
    public static readonly Sprite Clock = Load("clock");
    public static readonly Sprite Close = Load("close");
    public static readonly Sprite DownArrow = Load("down-arrow");
    public static readonly Sprite Dumbbell = Load("dumbbell");
    public static readonly Sprite FastForward = Load("fast-forward");
    public static readonly Sprite Gear = Load("gear");
    public static readonly Sprite Home = Load("home");
    public static readonly Sprite Lock = Load("lock");
    public static readonly Sprite Manager = Load("manager");
    public static readonly Sprite Microphone = Load("microphone");
    public static readonly Sprite Person = Load("person");
    public static readonly Sprite Play = Load("play");
    public static readonly Sprite Retry = Load("retry");
    public static readonly Sprite Shield = Load("shield");
    public static readonly Sprite Trophy = Load("trophy");
    public static readonly Sprite UpArrow = Load("up-arrow");
    public static readonly Sprite Warning = Load("warning");
    public static readonly Sprite SoundOn = Load("sound-on");
    public static readonly Sprite SoundOff = Load("sound-off");
    public static readonly Sprite MusicOn = Load("music-on");
    public static readonly Sprite MusicOff = Load("music-off");
    public static readonly Sprite VibrationOn = Load("vibration-on");
    public static readonly Sprite VibrationOff = Load("vibration-off");

    // The production yard's goods.
    public static readonly Sprite Log = Load("log");
    public static readonly Sprite Stone = Load("stone");
    public static readonly Sprite Gem = Load("gem");
    public static readonly Sprite Tyre = Load("tyre");
    public static readonly Sprite Pickaxe = Load("pickaxe");

    // Pictures.
    public static readonly Sprite Logo = Load("logo");
    public static readonly Sprite WindowIcon = Load("window-icon");
    public static readonly Sprite CourtPatch = Load("court-patch");
    public static readonly Sprite HoopStand = Load("hoop-stand");
    public static readonly Sprite HoopNet = Load("hoop-net");
    public static readonly Sprite MascotTalking = Load("mascot-talking");
    public static readonly Sprite MascotThumb = Load("mascot-thumb");
    public static readonly Sprite MascotSad = Load("mascot-sad");

    /// <summary>The opponents' round portraits.</summary>
    public static readonly IReadOnlyList<Sprite> Portraits =
        [.. Enumerable.Range(1, PortraitCount).Select(number => Load($"portrait-{number}"))];

    /// <summary>
    /// Builds a new list at each call, so a caller that loops should keep the result. Tone loads
    /// its blanks straight from SpriteFile and not through Load, so its plates are not in Loaded
    /// and have to be added here: eight tones with four plates each give 32 more. The unpainted
    /// blanks themselves are left out.
    /// </summary>
    public static IReadOnlyList<Sprite> All => [.. Loaded, .. Tone.All.SelectMany(tone => tone.Plates)];

    /// <summary>
    /// Runs inside the static initialiser, so an exception here makes the whole class unusable. One
    /// cause is a file without a viewBox that starts at 0 0 and goes on with whole numbers: the
    /// size is then parsed from empty text, which throws.
    /// </summary>
    private static Sprite Load(string name, Vector4 border = default)
    {
        // Adding comes first, so that the last entry is the sprite just made and the field and the
        // list share one object.
        Loaded.Add(SpriteFile.Load(name, border));
        return Loaded[^1];
    }
}
