namespace Kestrow.Moldara.Actors;

/// <summary>
/// The stick that answers touches on one panel, and shows at once. The panel needs a <see cref="PointerTarget"/>.
/// </summary>
public sealed class UIJoystickWithWorkingArea : Joystick
{
    protected override void OnEnabled()
    {
        var area = Node.Require<PointerTarget>();
        area.Pressed += Grab;
        area.Dragged += Steer;
        area.Released += LetGo;
    }

    protected override void OnDisabled()
    {
        var area = Node.Require<PointerTarget>();
        area.Pressed -= Grab;
        area.Dragged -= Steer;
        area.Released -= LetGo;
    }
}
