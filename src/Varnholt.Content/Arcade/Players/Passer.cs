/*
 * Assembles a figure that can pass the ball, in two steps. The constructor makes the root, the
 * model and the trigger collider; Finish then adds the rings, the effects and the BotScript that
 * ties them together. A label hangs on Root, so it has to be made between the two steps and handed
 * to Finish. Finish adds new components each time, so call it once per Passer.
 */
using Varnholt.Content.Audio;
using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Arcade;

/// <summary>Makes a figure that can be on a route: its model, collider, sight, rings and effects.</summary>
internal sealed class Passer
{
    private const float SightHeight = 0.5f;

    /// <summary>Each figure of a route answers a step higher on the scale.</summary>
    private static readonly float[] RisingPitches = [1, 9f / 8, 5f / 4, 3f / 2, 5f / 3, 2];

    private readonly ArenaGeometry _geometry;

    public Passer(string name, Look look, ArenaGeometry geometry, bool withAllHairStyles = false)
    {
        _geometry = geometry;
        Root = new Node(name) { Layer = ArcadeLayers.Bot };
        Model = new Figure(look, withAllHairStyles);
        Root.Attach(Model.Root);

        // Sunk into the floor, so that it has its full radius at the height of the band.
        var radius = geometry.FigureRadius;
        // With the centre at (Height - radius) / 2 and a length of Height + radius, the capsule
        // reaches from -radius up to Figure.Height.
        Root.Add(new CapsuleCollider(radius, Figure.Height + radius)
        {
            IsTrigger = true,
            Centre = Vector3.UnitY * (Figure.Height - radius) / 2,
        });
    }

    public Node Root { get; }
    public Figure Model { get; }

    /// <summary>
    /// Without a label the bot's text and text effects stay null, and without a positive
    /// SightRadius it has no field of view. The leader is also marked as the player's bot.
    /// </summary>
    public BotScript Finish(FigureLabel? label, bool isLeader = false, bool isOpponent = false)
    {
        var (inner, outer) = Rings();
        var bot = Root.Add(new BotScript
        {
            skinnedMeshRenderer = Model.Body,
            hairs = Model.Hairs,
            normalMaterial = Kits.Free,
            enemyMaterial = Kits.Opponent,
            playerMaterial = Kits.Player,
            fieldOfViewScript = _geometry.SightRadius > 0 ? Sight() : null,
            character = Model.Root,
            ballPoint = Root.Child("Ball point", Vector3.UnitY * Figure.ChestHeight),
            catchPoint = Model.CatchPoint,
            innerCircle = inner,
            outerCircle = outer,
            animator = Model.Animator,
            selectEffect = NewEffect().Animate(() => Model.Root.Pop(0.22f, 0.25f)),
            highlightEffect = NewEffect().Sound(Sounds.Flash, volume: 0.5f).Flash(Model.Body, 0.35f, 0.65f).Animate(Hop),
            throwEffect = NewEffect().Sound(Sounds.Throw).Flash(Model.Body, 0.2f, 0.5f),
            deselectEffect = NewEffect().Sound(Sounds.Deselect).Animate(() => Model.Root.Pop(-0.15f, 0.2f)),
            showTextEffect = label?.Show,
            hideTextEffect = label?.Hide,
            costText = label?.Text,
            isLeader = isLeader,
            isPlayerBot = isLeader,
            isAIEnemy = isOpponent,
        });
        // Comes after the bot is made, because the note looks up the bot's place in the route when
        // it sounds.
        AddRisingNote(bot, bot.selectEffect!);
        return bot;
    }

    private Effect NewEffect() => Root.Add(new Effect());

    private Tween Hop() => Model.Root.Hop(0.22f, 0.28f);

    private void AddRisingNote(BotScript bot, Effect effect)
    {
        var speaker = Root.Add(new Speaker(Sounds.Select));
        // The place is read each time the effect plays. The third figure selected has index 2 and
        // sounds at 5/4 of the pitch; from the sixth on, the clamp holds it at 2. A bot that is
        // not in the list gives -1, which becomes 0, and so does a missing controls manager.
        effect.Call(() =>
        {
            var place = bot.controlsManagerScript?.selectedPlayers.IndexOf(bot) ?? 0;
            speaker.Pitch = RisingPitches[Math.Clamp(place, 0, RisingPitches.Length - 1)];
            // The speaker is played directly to set its pitch, so the effect's sound switch has to
            // be checked here.
            if (effect.SoundOn) speaker.Play();
        });
    }

    private FieldOfView Sight() => Root.Child("Sight", Vector3.UnitY * SightHeight).Add(new FieldOfView
    {
        viewRadius = _geometry.SightRadius,
        viewAngle = ArenaGeometry.SightAngle,
        targetMask = ArcadeLayers.Bot | ArcadeLayers.EnemyNet,
    });

    /// <summary>
    /// Both rings start clear and inactive, so showing one takes a colour as well as activation.
    /// The card lies just above the floor.
    /// </summary>
    private (Picture Inner, Picture Outer) Rings()
    {
        var (_, face) = Root.AddWorldCard("Rings", Vector3.UnitY * 0.06f, new(100), unitsPerPixel: 0.0115f, onFloor: true);
        var inner = face.AddPicture(Sprites.RingInner, At.Inside(face, 12), Colour.Clear);
        var outer = face.AddPicture(Sprites.RingOuter, At.Inside(face), Colour.Clear);
        outer.Node.Add(new Turning());
        inner.Node.IsActive = outer.Node.IsActive = false;
        return (inner, outer);
    }

    /// <summary>The rules replace a ring's tweens whenever it changes colour, so it turns without one.</summary>
    private sealed class Turning : Component
    {
        /// <summary>
        /// The angle comes from the clock and not from a running sum, so it keeps no state: at 6 it
        /// is -420 % 360, or -60. The remainder is taken before the cast to float, which keeps the
        /// angle fine however large the clock grows.
        /// </summary>
        protected override void OnUpdate() => Node.Tilted((float)(Clock.Now * -70 % 360));
    }
}
