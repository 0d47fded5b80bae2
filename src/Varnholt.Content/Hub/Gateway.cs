/*
 * Builds the gate to the next base and wires its sign, pay pad, confetti and effects into one door
 * script. The hidden pad goes to the script as its unlocker, and paying there calls OpenDoor.
 * Welcome plays when the camera starts to follow the pad, and Opening is the script's effect for
 * an open door. A plan without GateStars marks the last gate.
 */
using Kestrow;
using Kestrow.Moldara;
using Varnholt.Content.Audio;
using Varnholt.Content.Hub.Looks;
using Varnholt.Content.Interface;
using Varnholt.Content.Models;
using Varnholt.Content.Pieces;

namespace Varnholt.Content.Hub;

/// <summary>What makes the gate's model a way to the next base: its sign, its pad and its opening.</summary>
internal static class Gateway
{
    private const float CameraArrivesAt = 0.6f;

    private static readonly Vector2 SignPixels = new(280, 104);

    /// <summary>
    /// Reads the hub's root, plan, assets and camera rig at once, so the HubScene constructor must
    /// have set those before it calls this.
    /// </summary>
    public static AreaDoorScript AddGateway(this HubScene hub)
    {
        var plan = hub.Plan;
        var gate = Gate.Create(hub.Root, plan.Place.GatePosition, plan.Place.Theme);
        // The callback looks up hub.Gate when the pad is paid, because that property is only set
        // from this method's return value.
        var pad = gate.Node.AddPayPad(Gate.Pad, "Gate", hub.Assets.StarItem, plan.GateStars ?? 0, () => hub.Gate.OpenDoor());
        pad.Node.IsActive = false;

        var (sign, face) = gate.Node.AddWorldCard("Sign", Gate.Sign, SignPixels);
        var confetti = gate.Node.Child("Confetti", Gate.Sign).Add(new Particles(Bursts.Confetti with { Radius = 1.5f }));
        var welcome = gate.Node.Add(Welcome(confetti, isLast: plan.GateStars is null));
        gate.Node.Add(new Watcher(() => hub.CameraRig.cameraFollow.Target == pad.Node, () => SoundSetting.Play(welcome)));
        return gate.Node.Add(new AreaDoorScript
        {
            requiredLevel = plan.GateLevel,
            lastGate = plan.GateStars is null,
            attachedCanvas = sign,
            requiredLevelText = RequiredLevel.AddTo(face),
            messageText = face.AddTitle("", 38, At.Inside(face, 10)),
            doorOpenEffect = gate.Node.Add(Opening(gate, sign, confetti)),
            attachedCollider = gate.Node.Add(Gate.Beyond.ToCollider(isTrigger: true)),
            unlocker = pad.Node,
            unlockerScript = pad,
            followCamera = hub.CameraRig.cameraFollow,
            managerLevel = hub.Assets.ManagerLevel,
            playerPosition = hub.Assets.PlayerPosition,
        });
    }

    // Greets the camera when it comes to show the gate. The last gate never opens, so this is all the finale it gets.
    private static Effect Welcome(Particles confetti, bool isLast)
    {
        // The first burst and the cheer come at 0.6. The last gate adds a win sound and, at 0.6 +
        // 0.5 = 1.1, a second burst.
        var welcome = new Effect().At(CameraArrivesAt).Emit(confetti).Sound(Sounds.Cheer, volume: 0.6f);
        return isLast ? welcome.Sound(Sounds.Win).At(CameraArrivesAt + 0.5f).Emit(confetti) : welcome;
    }

    /// <summary>
    /// The second sign has the same place and size as the first and stays inactive until the effect
    /// swaps them, so the two don't overlap.
    /// </summary>
    private static Effect Opening(Gate gate, Box sign, Particles confetti)
    {
        var (openSign, face) = gate.Node.AddWorldCard("Open sign", Gate.Sign, SignPixels);
        face.AddTitle("This way!", 46, At.Inside(face, 10), Palette.Go).Box.Pulsing(1.08f, 0.6f);
        openSign.IsActive = false;
        return new Effect().Hide(sign).Show(openSign).Call(gate.Open).Emit(confetti).Sound(Sounds.Win);
    }
}
