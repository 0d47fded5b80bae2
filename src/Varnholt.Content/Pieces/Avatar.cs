using Kestrow;
using Kestrow.Moldara.Actors;
using Kestrow.Moldara.Data.Variables;
using Kestrow.Moldara.Gathering;
using Kestrow.Moldara.Storage;
using Varnholt.Content.Audio;
using Varnholt.Content.Models;

namespace Varnholt.Content.Pieces;

/// <summary>The figure that the player walks about. It has weight, so its scene needs a solid floor at height 0.</summary>
public sealed class Avatar
{
    public const float Speed = 6;
    public const float Radius = 0.35f;
    public const int StackHeight = 10;

    private const int PocketSize = 50;
    private const float Reach = 1;

    /// <param name="position">Where it starts, and where its place is remembered.</param>
    /// <param name="tools">Given these, it gathers from whatever is within reach.</param>
    public Avatar(Node parent, InputChannel input, Vector3Variable position, GatheringToolDefinitionLookup? tools = null)
    {
        Root = new Node(nameof(Avatar)) { Tag = HubTags.Player, LocalPosition = position.RuntimeValue };
        Root.Add(new CapsuleCollider(Radius, Figure.Height) { Centre = Vector3.UnitY * Figure.Height / 2 });
        Body = Root.Add(new Body { IsUpright = true });
        Mover = Root.Add(new ZenthoMover
        {
            _rbd = Body,
            actorMovementData = new() { SideMoveSpeed = Speed, ForwardMoveSpeed = Speed },
            inputChannel = input,
            playerPosition = position,
            footsteps = Root.Add(new Speaker(Sounds.Footsteps) { Loops = true }),
        });
        Inventory = Root.AddHeadLoad(StackHeight, PocketSize);
        Root.Attach(Figure.Root);
        Animate(Figure, tools is null ? null : AddGatherer(tools));
        parent.Attach(Root);
    }

    /// <summary>The hub's avatar, who starts where the player left off.</summary>
    public Avatar(Node parent, GameAssets assets)
        : this(parent, assets.InputChannel, assets.PlayerPosition)
    {
    }

    /// <summary>Carries the tag, the collider, the body, the mover and the inventory.</summary>
    public Node Root { get; }

    public Figure Figure { get; } = new(Look.Avatar);

    public Body Body { get; }

    public ZenthoMover Mover { get; }

    public Inventory Inventory { get; }

    /// <summary>Makes any figure walk and run as fast as it is moved.</summary>
    public static HumanoidAnimationManager Animate(Figure figure, Gatherer? gatherer = null) =>
        figure.Root.Add(new HumanoidAnimationManager
        {
            _animator = figure.Animator,
            _moveName = FigureStates.MoveParameter,
            _interactionName = FigureStates.InteractionParameter,
            _interactionSpeedName = FigureStates.InteractionSpeedParameter,
            _useGatherer = gatherer is not null,
            _gatherer = gatherer,
        });

    // On a node of its own, so that pads and stations do not take the reach for the avatar.
    private Gatherer AddGatherer(GatheringToolDefinitionLookup tools)
    {
        var reach = Root.Child("Reach", new Vector3(0, 0.5f, 0.2f));
        reach.Add(new BallCollider(Reach) { IsTrigger = true });
        return reach.Add(new Gatherer
        {
            gatheringToolDefinitionLookup = tools,
            _inventory = Inventory,
            _playerHand = Figure.Hand,
        });
    }
}
