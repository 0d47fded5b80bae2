namespace Varnholt.Content.Hub.People;

/// <summary>Turns a figure that has nothing to do to some heading, so that it is not left staring at a wall.</summary>
/// <param name="heading">Degrees from north, clockwise.</param>
internal sealed class Onlooker(float heading, Func<bool> isIdle) : Component
{
    private const float Eagerness = 6;

    private readonly Quaternion _facing = Rotations.FromAngles(0, heading, 0);

    protected override void OnLateUpdate()
    {
        if (isIdle()) Node.Rotation = Quaternion.Slerp(Node.Rotation, _facing, MathF.Min(1, Eagerness * Clock.Delta));
    }
}
