using Kestrow;

namespace Varnholt.Content.Hub;

/// <summary>The camera that follows the avatar, looking a little ahead of it, where the buildings stand.</summary>
public static class HubCamera
{
    private const float Pitch = 50;
    private const float FieldOfView = 50;
    private const float Distance = 18;
    private const float LookAhead = 1.5f;

    private static readonly Quaternion Tilt = Rotations.FromAngles(Pitch, 0, 0);
    private static readonly float FocalPixels = Screen.Height / 2f / MathF.Tan(FieldOfView / 2 * Rotations.RadiansPerDegree);
    private static readonly Vector3 Offset = (Vector3.UnitZ * LookAhead) - Vector3.Transform(Vector3.UnitZ * Distance, Tilt);

    /// <summary>At this scale a pixel of a card near the avatar is a pixel of the screen.</summary>
    public static float UnitsPerPixel => Distance / FocalPixels;

    public static CameraRigScript AddHubCamera(this Node scene, Node avatar)
    {
        var eye = scene.Child("Camera", avatar.Position + Offset);
        eye.LocalRotation = Tilt;
        eye.Add(new Camera { FieldOfView = FieldOfView });
        var noise = new CameraNoise();
        var rig = eye.Add(new FollowRig { Target = avatar, Offset = Offset, Noise = noise });
        return eye.Add(new CameraRigScript { cameraNoise = noise, cameraFollow = rig });
    }

    /// <summary>From the avatar to the point that shows at a place on the screen, where a card has its true size.</summary>
    public static Vector3 FromAvatarTo(Vector2 screenPoint) =>
        Offset + Vector3.Transform(((screenPoint - Screen.Centre) * UnitsPerPixel).WithZ(Distance), Tilt);
}
