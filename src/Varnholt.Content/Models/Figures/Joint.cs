namespace Varnholt.Content.Models;

/// <summary>A figure's moving parts. The three parts of a limb follow each other, from the body outwards.</summary>
internal enum Joint
{
    Hips,
    Chest,
    Head,
    Eyes,
    Mouth,
    LeftArm,
    LeftForearm,
    LeftHand,
    RightArm,
    RightForearm,
    RightHand,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightThigh,
    RightShin,
    RightFoot,
}
