/*
 * Turns the numbers of a pose into node positions, in two independent steps. MovePoints sets the
 * hand and the balls; MoveJoints sets the skeleton and the hand's rotation. Each limb goes through
 * Reach, which finds the elbow or knee from the limb's two ends, and Place writes the result to a
 * node. Joints get positions and turns in the figure's space rather than relative to one another,
 * so the chest's turn must be applied explicitly to whatever hangs from it.
 */
namespace Varnholt.Content.Models;

/// <summary>Places a figure's joints for a <see cref="Stance"/>, bending elbows and knees to reach the hands and feet.</summary>
internal sealed class FigureRig(Node[] joints, Node hand, Node heldBall, Node looseBall, float blinkOffset) : Rig
{
    /// <summary>
    /// Both bones of a limb have this length; BodyShapes models them to match.
    /// </summary>
    public const float ArmBone = 0.17f;
    public const float LegBone = 0.19f;
    public const float AnkleHeight = 0.075f;

    private const float BlinkInterval = 3.7f;
    private const float BlinkSeconds = 0.16f;

    private static readonly Vector3 Waist = new(0, 0.5f, 0);
    private static readonly Vector3 Shoulder = new(0.185f, 0.3f, 0);
    /// <summary>
    /// Below the waist this puts the hip at 0.45, so a standing leg spans about 0.375 to the ankle,
    /// just under its full 0.38, and stays barely bent.
    /// </summary>
    private static readonly Vector3 HipSocket = new(0.085f, -0.05f, 0);
    private static readonly Vector3 Neck = new(0, 0.4f, 0);
    private static readonly Vector3 HeadAboveNeck = new(0, 0.215f, 0.03f);

    public override int Channels => Stance.Channels;

    public override void MovePoints(ReadOnlySpan<Vector3> pose)
    {
        Stance stance = Stance.From(pose);
        heldBall.LocalPosition = stance.Body + stance.HeldBall;
        // Body is left out here: a loose ball doesn't move with the hips.
        looseBall.LocalPosition = stance.LooseBall;
        hand.LocalPosition = stance.Body + stance.RightHand;
    }

    public override void MoveJoints(ReadOnlySpan<Vector3> pose)
    {
        Stance stance = Stance.From(pose);
        Vector3 waist = Waist + stance.Body;
        Quaternion chest = Rotations.FromAngles(stance.Chest);
        // The hips follow only part of the chest's turn, which twists the trunk: a chest yaw of 58
        // degrees gives the hips 37.7.
        Quaternion hips = Rotations.FromAngles(stance.Chest * new Vector3(0.4f, 0.65f, 0.4f));
        Place(Joint.Hips, waist, hips);
        Place(Joint.Chest, waist, chest);
        MoveHead(stance, waist + Vector3.Transform(Neck, chest));
        hand.LocalRotation = Rotations.FromAngles(stance.Grip);

        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            var mirror = new Vector3(side, 1, 1);
            bool left = side < 0;
            Vector3 shoulder = waist + Vector3.Transform(Shoulder * mirror, chest);
            Vector3 wrist = stance.Body + (left ? stance.LeftHand : stance.RightHand);
            // Elbows point outwards, down and back as seen from the chest, so they turn with it.
            Vector3 elbowWay = Vector3.Transform(new Vector3(side, -0.7f, -0.6f), chest);
            Reach(left ? Joint.LeftArm : Joint.RightArm, shoulder, wrist, elbowWay, ArmBone, chest);

            Vector3 socket = waist + Vector3.Transform(HipSocket * mirror, hips);
            // Feet ignore Body, so the soles stay planted while the hips move. The stance gives
            // the sole, hence the step up to the ankle.
            Vector3 ankle = (left ? stance.LeftFoot : stance.RightFoot) + Vector3.UnitY * AnkleHeight;
            Quaternion shoe = Rotations.FromAngles(new Vector3(left ? stance.Toes.X : stance.Toes.Y, stance.Toes.Z * side, 0));
            Reach(left ? Joint.LeftThigh : Joint.RightThigh, socket, ankle, new Vector3(side * 0.25f, 0, 1), LegBone, shoe);
        }
    }

    private void MoveHead(in Stance stance, Vector3 neck)
    {
        Quaternion turn = Rotations.FromAngles(stance.Head);
        Vector3 centre = neck + Vector3.Transform(HeadAboveNeck, turn);
        // Shuts the eyes for the last 0.16 s of each 3.7 s; blinkOffset shifts this by a fraction
        // of the interval, so figures with different offsets blink apart.
        bool blinks = (Clock.Now + blinkOffset * BlinkInterval) % BlinkInterval > BlinkInterval - BlinkSeconds;
        // Shut eyes keep 0.15 of their height.
        float eyesOpen = 1 - 0.85f * (blinks ? 1 : stance.Face.Y);
        Place(Joint.Head, centre, turn);
        Place(Joint.Eyes, centre + Vector3.Transform(HeadShapes.EyeLevel, turn), turn, eyesOpen);
        Place(Joint.Mouth, centre + Vector3.Transform(HeadShapes.UpperLip, turn), turn, 0.72f + 0.45f * stance.Face.X);
    }

    // A limb that falls short stretches, as a cartoon's does, so a hand never lets go of what it holds.
    private void Reach(Joint limb, Vector3 from, Vector3 to, Vector3 bendWay, float bone, Quaternion endTurn)
    {
        // Equal bones form an isosceles triangle, so the bend lies beside the midpoint. An arm
        // spanning 0.3 has half = 0.15 and bends aside by 0.08. At 0.4 the root is clamped to 0
        // and both bones stretch by 0.2 / 0.17 = 1.18.
        float half = Vector3.Distance(from, to) / 2;
        Vector3 along = Vector3.Normalize(to - from);
        // Keeps only the part of bendWay at right angles to the limb. The two ends must differ and
        // bendWay must not run along the limb, or normalising gives NaN.
        Vector3 aside = Vector3.Normalize(bendWay - along * Vector3.Dot(bendWay, along));
        Vector3 bend = from + along * half + aside * MathF.Sqrt(Math.Max(0, bone * bone - half * half));
        float stretch = Math.Max(1, half / bone);
        Place(limb, from, Directions.UpTo(bend - from), stretch);
        Place(limb + 1, bend, Directions.UpTo(to - bend), stretch);
        Place(limb + 2, to, endTurn);
    }

    private void Place(Joint joint, Vector3 position, Quaternion rotation, float height = 1)
    {
        // The nodes must be in the order of Joint's values. Scaling y lengthens a bone, and
        // writing it on each call undoes an earlier stretch.
        Node node = joints[(int)joint];
        node.LocalPosition = position;
        node.LocalRotation = rotation;
        node.LocalScale = new Vector3(1, height, 1);
    }
}
