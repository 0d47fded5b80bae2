using Kestrow;
using Varnholt.Content.Audio;
using Varnholt.Content.Hub.Looks;
using Varnholt.Content.Interface;
using Varnholt.Content.Models;
using Varnholt.Content.Pieces;

namespace Varnholt.Content.Hub;

/// <summary>What makes the gate's model a way to the next base: its sign, its pad and its opening.</summary>
internal static class Gateway
{
    private static readonly Vector2 SignPixels = new(280, 104);

    public static AreaDoorScript AddGateway(this HubScene hub)
    {
        var plan = hub.Plan;
        var gate = Gate.Create(hub.Root, plan.Place.GatePosition, plan.Place.Theme);
        var pad = gate.Node.AddPayPad(Gate.Pad, "Gate", hub.Assets.StarItem, plan.GateStars ?? 0, () => hub.Gate.OpenDoor());
        pad.Node.IsActive = false;

        var (sign, face) = gate.Node.AddWorldCard("Sign", Gate.Sign, SignPixels);
        return gate.Node.Add(new AreaDoorScript
        {
            requiredLevel = plan.GateLevel,
            lastGate = plan.GateStars is null,
            attachedCanvas = sign,
            requiredLevelText = RequiredLevel.AddTo(face),
            messageText = face.AddTitle("", 38, At.Inside(face, 10)),
            doorOpenEffect = gate.Node.Add(Opening(gate, sign)),
            attachedCollider = gate.Node.Add(Gate.Beyond.ToCollider(isTrigger: true)),
            unlocker = pad.Node,
            unlockerScript = pad,
            followCamera = hub.CameraRig.cameraFollow,
            managerLevel = hub.Assets.ManagerLevel,
            playerPosition = hub.Assets.PlayerPosition,
        });
    }

    private static Effect Opening(Gate gate, Box sign)
    {
        var (openSign, face) = gate.Node.AddWorldCard("Open sign", Gate.Sign, SignPixels);
        face.AddTitle("This way!", 46, At.Inside(face, 10), Palette.Go).Box.Pulsing(1.08f, 0.6f);
        openSign.IsActive = false;
        var confetti = gate.Node.Child("Confetti", Gate.Sign).Add(new Particles(Bursts.Confetti with { Radius = 1.5f }));
        return new Effect().Hide(sign).Show(openSign).Call(gate.Open).Emit(confetti).Sound(Sounds.Win);
    }
}
