/*
 * Builds the yard's far end: a gate that two payments open, and behind it an entrance that starts
 * the generated trail. AddGate and AddTrail are called on the site while the yard is built, and
 * neither calls the other. The first ties both pay pads to one unlocker, which plays the opening
 * effect. The second hands the level generator its definition and templates, and these wrap the
 * factory methods that build the tiles, the pairs of sources and the portal.
 */
using Kestrow.Moldara;
using Kestrow.Moldara.Experimental;
using Kestrow.Moldara.Interactables;
using Kestrow.Moldara.LevelGeneration;
using Varnholt.Content.Audio;
using Varnholt.Content.Interface;
using Varnholt.Content.Models;
using Varnholt.Content.Pieces;

namespace Varnholt.Content.Yard;

/// <summary>The gate at the yard's far end, and the trail of islands that rises from the lake behind it.</summary>
internal static class Trail
{
    private const int LogPrice = 6;
    private const int StonePrice = 3;
    private const int Budget = 4;

    // Groups keep the middle of the trail free.
    private static readonly Vector3 Left = new(-1.9f, 0, 0.8f);
    /// <summary>
    /// Left turned half round about the group's origin, so the pair stands 3.8 apart across the
    /// trail and 1.6 along it.
    /// </summary>
    private static readonly Vector3 Right = new(1.9f, 0, -0.8f);

    public static void AddGate(this YardSite site)
    {
        var bar = site.Block(YardMap.Gate, YardMap.GateWidth, 0.3f);
        var gate = site.Root.Child("Gate", YardMap.Gate);
        var sign = gate.AddSign("Crystal Trail", 2.6f, new Vector2(210, 84));
        var notice = sign.AddText("Pay both pads to open", 17, At.Bottom(0, 30, 196, 26));
        // Put together now but played by the unlocker's callback below. The loop adds the doors'
        // turns to it, so one play covers the sound, the bar, the confetti and both doors.
        var opening = gate.Add(new Effect().Sound(Sounds.Build).Hide(bar).Emit(gate.Add(new Particles(Bursts.Confetti))));
        opening.Animate(() => notice.Node.Parent!.ScaleTo(0, 0.3f));
        foreach (var side in (float[])[-1, 1])
        {
            // Side -1 gives x = -1.5 at 0 degrees and side 1 gives x = 1.5 at 180, so one mesh,
            // turned half round, serves both posts.
            var door = gate.Child("Door", Vector3.UnitX * side * YardMap.GateWidth / 2);
            door.LocalAngles = new Vector3(0, side * 90 + 90, 0);
            door.Add(new MeshView(StationShapes.GateDoor));
            // Both doors end at -90, which is a quarter turn from 0 and, being the same as 270,
            // from 180 too.
            opening.Animate(() => door.TurnTo(new Vector3(0, -90, 0), 0.9f).Eased(Ease.OutBounce));
        }

        var locks = gate.Add(new MultipleUnlocker { _onUnlocked = () => SoundSetting.Play(opening) });
        site.Root.AddPayPad(YardMap.LogPad, "Gate", site.Assets.Log, LogPrice, locks.Unlock, CurrencyType.Integer);
        site.Root.AddPayPad(YardMap.StonePad, "Gate", site.Assets.Stone, StonePrice, locks.Unlock, CurrencyType.Integer);
    }

    /// <summary>The entrance spans the whole landing, so nobody reaches the shore before the trail is there.</summary>
    public static void AddTrail(this YardSite site)
    {
        // The entrance lies at z = 23, one unit before the trail's start at 24. The back portal's
        // point is relative to that start: (-2.2, 0, 20.6) less (0, 0, 24) is (-2.2, 0, -3.4).
        var entrance = site.Root.Child("Entrance", YardMap.Entrance);
        entrance.Add(PayPads.Range(YardMap.TrailWidth, 0.6f));
        var marker = entrance.Child("Marker", Vector3.UnitY * 0.6f);
        marker.LocalScale = new Vector3(2.4f);
        marker.Add(new MeshView(GoodsShapes.Gem));
        marker.Add(new InteractableTweener());
        entrance.AddSign("Step up to explore", 3.2f, new Vector2(236, 52));
        entrance.Add(new LevelGenerationTrigger
        {
            _levelGenerator = new LevelGenerator { _data = [Islands(site.Assets)], _townPortal = new(NewPortal) },
            _levelStartingPoint = site.Root.Child("Trail start", YardMap.TrailStart),
            _backPortalSpawnPoint = YardMap.BackPortal - YardMap.TrailStart,
            _difficulty = Budget,
            _tileLength = YardMap.ContentTiles,
        });
    }

    private static LevelGeneratorDefinition Islands(YardAssets assets)
    {
        return new LevelGeneratorDefinition
        {
            _spawnableGroups =
            [
                new(Pair(Sources.AddTree, Sources.AddTree), Pair(Sources.AddTree, Sources.AddRock)),
                new(Pair(Sources.AddRock, Sources.AddRock), Pair(Sources.AddRock, Sources.AddTree)),
                new(Pair(Sources.AddCrystal, Sources.AddRock), Pair(Sources.AddTree, Sources.AddCrystal)),
            ],
            levelEndGroup = new(Pair(Sources.AddCrystal, AddWatchedCrystal)),
            _tile = new(NewTile),
        };

        // Each run of the lambda builds a new group with sources of its own. Any method with this
        // signature can fill a side, as AddWatchedCrystal does.
        Template<Group> Pair(Action<Node, YardAssets, Vector3> addLeft, Action<Node, YardAssets, Vector3> addRight) => new(() =>
        {
            var group = new Node("Group");
            addLeft(group, assets, Left);
            addRight(group, assets, Right);
            return group.Add(new Group());
        });
    }

    // The group is turned about as it is placed, so the rival stands beyond the crystal and faces whoever comes.
    private static void AddWatchedCrystal(Node group, YardAssets assets, Vector3 at)
    {
        group.AddCrystal(assets, at);
        // As the right half of the end pair, at is (1.9, 0, -0.8), which puts the rival at (2.3,
        // 0, -2) in the group's own space.
        var rival = group.Child("Rival", at + new Vector3(0.4f, 0, -1.2f));
        rival.Add(new CapsuleCollider(Avatar.Radius, 4));
        rival.Attach(new Figure(Look.Interceptor(1)).Root);
        rival.Add(new EnemyAI());
    }

    private static Tile NewTile()
    {
        var tile = new Node("Tile");
        // The mesh has a child node of its own because it starts one unit low and rises. The
        // centre and end points hang on the tile itself and hold still meanwhile, at z = 3 and z =
        // 6.
        var island = tile.Child("Island", -Vector3.UnitY);
        island.Add(new MeshView(NatureShapes.Island));
        island.MoveLocallyTo(Vector3.Zero, 0.35f).Eased(Ease.OutBack);
        return tile.Add(new Tile
        {
            _spawnRange = new Vector2(0.3f, 1),
            _centerPoint = tile.Child("Centre", Vector3.UnitZ * YardMap.TileLength / 2),
            _endPoint = tile.Child("End", Vector3.UnitZ * YardMap.TileLength),
        });
    }

    private static Portal NewPortal()
    {
        var portal = new Node("Portal");
        portal.Add(new BallCollider(0.6f) { Centre = Vector3.UnitY * 0.7f, IsTrigger = true });
        portal.Add(new MeshView(StationShapes.Portal));
        var opening = portal.Child("Opening", StationShapes.PortalCentre);
        opening.LocalAngles = new Vector3(StationShapes.PortalLean, 0, 0);
        // The lean is on the parent and the spin on the child, so the swirl turns within the
        // leaning opening and the lean itself stays fixed.
        var swirl = opening.Child("Swirl").Spinning(2);
        swirl.Add(new MeshView(StationShapes.PortalSwirl) { Material = new() { Shading = Shading.Glow }, CastsShadow = false });
        swirl.AddGlints();
        portal.AddSign("Leave trail", 3.1f, new Vector2(150, 52));
        return portal.Add(new Portal());
    }
}
