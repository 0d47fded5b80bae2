/*
 * Lays a road with painted edges, centre dashes and a crossing, and sends cars along it in a loop.
 * AddRoad does the paving, takes its painted pieces from Marking, and gives each car's colour and
 * head start to Traffic.
 */
using Varnholt.Content.Hub.Looks;
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Places;

/// <summary>The road that runs along the southern edge of a town base.</summary>
internal static class Roads
{
    public const float Kerb = -1.6f;
    public const float FarKerb = -6.6f;

    private const float FarLane = -5.4f;
    private const float Speed = 6;
    private const float Circuit = 90;

    public static void AddRoad(this Landscape land, Colour asphalt, params Colour[] cars)
    {
        Plot road = land.View with { South = FarKerb, North = Kerb };
        land.Pave(new Surface(asphalt, 3, new(4, 2.5f), 0.02f), road);
        land.Pave(new Surface(Palette.Free, 4, new(1.2f, 9), 0.08f), road with { South = Kerb - 0.22f },
            road with { North = FarKerb + 0.22f });
        // The dashes begin at 3.4 to keep clear of the crossing at x = 0, which reaches 1.5 to
        // each side.
        for (float x = 3.4f; x < road.East; x += 2.2f)
            land.Pair(Marking(1.1f, 0.14f, Palette.Gold), (x, road.Centre.Z));
        land.Row(Marking(3, 0.42f, Palette.Free), (0, Kerb - 0.7f), (0, FarKerb + 0.7f), 5);
        // Head starts divide the circuit evenly: three cars get 0, 30 and 60.
        for (int i = 0; i < cars.Length; i++)
            land.Animate(Traffic(cars[i], i * Circuit / cars.Length));
    }

    private static Prop Marking(float width, float depth, Colour colour) =>
        new((shapes, _) => shapes.Rectangle(Vector3.Zero, width, depth, colour)) { CastsShadow = false };

    private static Action<Node> Traffic(Colour colour, float headStart) => parent =>
    {
        Node car = Car.Create(colour).Node;
        car.LocalAngles = new Vector3(0, 90, 0);
        car.LocalScale = new Vector3(0.85f);
        // At speed 6, x climbs from -45 to 45 in 15 seconds and then jumps back.
        car.Add(new Motion((node, time) =>
            node.LocalPosition = new((time * Speed + headStart) % Circuit - Circuit / 2, 0, FarLane)));
        parent.Attach(car);
    };
}
