using Kestrow;

namespace Varnholt.Content.Hub;

/// <summary>The camera that follows the avatar, looking a little ahead of it, where the buildings stand.</summary>
public static class HubCamera
{
    public const float Pitch = 50;
    public const float Distance = 18;

    private const float FieldOfView = 50;
    private const float LookAhead = 1.85f;
    private const float GlanceAhead = 3.2f;
    private const float GlanceSeconds = 0.8f;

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

    /// <summary>Looks further ahead for a while, to take in the whole of the building before the avatar.</summary>
    public static void GlanceUp(this FollowRig rig, float seconds)
    {
        Glide(Offset + (Vector3.UnitZ * GlanceAhead));
        Glide(Offset).Delayed(seconds - GlanceSeconds);

        Tween Glide(Vector3 goal) =>
            Tween.To(rig.Node, () => rig.Offset, offset => rig.Offset = offset, goal, GlanceSeconds).Eased(Ease.InOutSine);
    }

    public static bool Shows(Vector3 point) => Shows(point, Screen.Area);

    /// <summary>Whether a point of the world appears in some part of the screen.</summary>
    public static bool Shows(Vector3 point, Area part) =>
        Camera.Main!.WorldToScreen(point) is { Z: > 0 } at && part.Contains(at.XY());

    /// <summary>How large a card looks at a point, against one beside the avatar.</summary>
    public static float ShareOfTrueSizeAt(Vector3 point) => Distance / MathF.Max(1, Camera.Main!.WorldToScreen(point).Z);

    /// <summary>From the avatar to the point that shows at a place on the screen, where a card has its true size.</summary>
    public static Vector3 FromAvatarTo(Vector2 screenPoint) =>
        Offset + Vector3.Transform(((screenPoint - Screen.Centre) * UnitsPerPixel).WithZ(Distance), Tilt);
}
