/*
 * Builds the mesh of a clothed body and head into a MeshBuilder. Shapes belong to the joint last
 * set in shapes.Joint and use its coordinates, so the order of statements matters throughout. The
 * outfit picks colours, radii and extras, largely through _plays and _formal. Limb lengths come
 * from FigureRig, which places the same joints, so mesh and skeleton have to change together.
 */
namespace Varnholt.Content.Models;

/// <summary>A figure's dressed trunk and limbs. Each part is modelled around its joint; a bone runs along +y.</summary>
internal sealed class BodyShapes(MeshBuilder shapes, Outfit outfit, Colour skin)
{
    private const float ChestDepth = 0.8f;
    private const int LimbSides = 7;

    private static readonly Paint Denim = Paint.Hex(0x4468B0);

    // Which of the seven bars of a digit are drawn: top, upper right, lower right, bottom, lower left, upper left, middle.
    private static readonly int[] DigitBars = [0x3F, 0x06, 0x5B, 0x4F, 0x66, 0x6D, 0x7D, 0x07, 0x7F, 0x6F];
    private static readonly Vector2[] BarEnds = [new(-1, 1), new(1, 1), new(1, 0), new(1, -1), new(-1, -1), new(-1, 0)];

    private readonly bool _plays = outfit is Outfit.Jersey or Outfit.Captain or Outfit.Guard;
    private readonly bool _formal = outfit is Outfit.Suit or Outfit.Tycoon;

    private Paint Trousers => _plays || _formal ? Paint.Tint.Shade(0.82f) : Denim;

    /// <summary>
    /// For an outfit that plays, number must be 0 to 9, since it indexes DigitBars; other outfits
    /// don't use it.
    /// </summary>
    public void Add(int number)
    {
        // Comes before the number, which sets no joint of its own and relies on the trunk leaving
        // Joint at Chest.
        AddTrunk();
        if (_plays)
            shapes.Marks(() => AddNumber(number));
        AddArm(Joint.LeftArm);
        AddArm(Joint.RightArm);
        AddLeg(Joint.LeftThigh);
        AddLeg(Joint.RightThigh);
        shapes.AddHead(outfit, skin);
    }

    private void AddTrunk()
    {
        // Stays in force until the method returns, so collar, tie and bib are flattened along z
        // too.
        using var flattened = shapes.At(Vector3.Zero, Vector3.Zero, new Vector3(1, 1, ChestDepth));
        shapes.Joint = (int)Joint.Hips;
        // Points are radius and height. The hips reach up to 0.06, inside the wider chest that
        // starts at 0.03, which hides the seam when FigureRig turns the two by different angles.
        shapes.Lathe(Vector3.Zero, Trousers, 10, new(0, -0.11f), new(0.168f, -0.07f), new(0.135f, 0.06f));

        shapes.Joint = (int)Joint.Chest;
        shapes.Lathe(Vector3.Zero, Paint.Tint, 10, new(0.178f, 0.03f), new(0.175f, 0.27f), new(0.15f, 0.345f), new(0.09f, 0.38f));
        shapes.Tube(new(0, -0.005f, 0), new(0, 0.03f, 0), 0.178f, _plays ? Palette.White : Paint.Tint, 10);
        shapes.Lathe(Vector3.Zero, Palette.White, 10, new(0.112f, 0.368f), new(0.05f, 0.405f));
        if (_formal)
        {
            shapes.Face(Vector3.UnitZ, Palette.White,
                new(-0.075f, 0.345f, 0.16f), new(0.075f, 0.345f, 0.16f), new(0, 0.2f, 0.19f));
            shapes.Slab(new(0, 0.22f, 0.188f), 0.02f, outfit == Outfit.Suit ? Palette.Opponent : Palette.Gold,
                new(0, 0.13f), new(0.036f, -0.07f), new(0, -0.12f), new(-0.036f, -0.07f));
        }
        else if (outfit == Outfit.Overalls)
        {
            // Radius 0.185 lies just outside the shirt's 0.178, so the denim covers it.
            shapes.Tube(new(0, -0.01f, 0), new(0, 0.17f, 0), 0.185f, Denim, 10);
            shapes.BothSides(side => side.Box(new(0.08f, 0.26f, 0), new(0.05f, 0.2f, 0.335f), Denim));
        }
        else if (outfit == Outfit.Casual)
        {
            shapes.Tube(new(0, 0.16f, 0), new(0, 0.22f, 0), 0.18f, Palette.White, 10);
        }
    }

    // White on ink, so that it reads on a kit of any colour.
    private void AddNumber(int digit)
    {
        foreach (float yaw in (ReadOnlySpan<float>)[0, 180])
        {
            using var side = shapes.At(new Vector3(0, 0.175f, 0), yaw);
            // The digit is drawn lying flat with +y as its outer side, and this turn stands it up
            // against the chest. The shirt's surface here is at about 0.176 * 0.8 = 0.141, so
            // 0.144 sits just proud of it.
            using var facingOut = shapes.At(new Vector3(0, 0, 0.18f * ChestDepth), new Vector3(-90, 180, 0));
            for (int bar = 0; bar < 7; bar++)
            {
                if ((DigitBars[digit] >> bar & 1) == 0)
                    continue;
                // Bar 5 runs from end 5 to end (5 + 1) % 6 = 0, closing the ring; bar 6 crosses
                // between ends 2 and 5.
                Vector3 from = End(bar == 6 ? 2 : bar), to = End(bar == 6 ? 5 : (bar + 1) % 6);
                Vector3 along = Vector3.Normalize(to - from), above = Vector3.UnitY * 0.003f;
                // The ink is 0.01 wider than the white on each side and at each end, which leaves
                // an even outline. The white lies 0.003 higher so that the two don't fight for the
                // same depth.
                shapes.Strip(from - along * 0.024f, to + along * 0.024f, 0.048f, Palette.Ink);
                shapes.Strip(from - along * 0.014f + above, to + along * 0.014f + above, 0.028f, Palette.White);
            }
        }

        // A 1 has its ends on x = 0, which centres it. It can have upright bars only: a level one
        // would have no length, and normalising that gives NaN.
        Vector3 End(int i) => new(digit == 1 ? 0 : BarEnds[i].X * 0.031f, 0, BarEnds[i].Y * 0.06f);
    }

    /// <summary>
    /// Forearm and hand must follow the upper arm directly in Joint, as FigureRig.Reach also
    /// assumes; legs work the same way.
    /// </summary>
    private void AddArm(Joint arm)
    {
        const float bone = FigureRig.ArmBone;
        shapes.Joint = (int)arm;
        Bone(bone, _plays ? 0.056f : 0.066f, _plays ? 0.048f : 0.058f, _plays ? skin : Paint.Tint);
        shapes.Joint = (int)arm + 1;
        Bone(bone, _formal ? 0.058f : 0.048f, _formal ? 0.052f : 0.043f, _formal ? Paint.Tint : skin);
        // The armband has to be added before Joint moves on to the hand, as it is measured along
        // the forearm.
        if (outfit == Outfit.Captain)
            shapes.Tube(new(0, bone - 0.09f, 0), new(0, bone - 0.04f, 0), 0.054f, Palette.White, LimbSides);
        shapes.Joint = (int)arm + 2;
        bool gloved = outfit == Outfit.Guard;
        shapes.Sphere(Vector3.Zero, gloved ? 0.085f : 0.062f, gloved ? Palette.Gold : skin, 7);
    }

    private void AddLeg(Joint thigh)
    {
        const float bone = FigureRig.LegBone;
        shapes.Joint = (int)thigh;
        // A player's shorts stop 0.045 above the knee and flare slightly; the white hem below
        // closes their open end around the thinner shin.
        Bone(_plays ? bone - 0.045f : bone, 0.084f, _plays ? 0.088f : 0.068f, Trousers);
        if (_plays)
            shapes.Lathe(new(0, bone - 0.045f, 0), Palette.White, LimbSides, new(0.088f, 0), new(0.088f, 0.025f), new(0, 0.03f));
        shapes.Joint = (int)thigh + 1;
        Bone(bone, _plays ? 0.056f : 0.068f, _plays ? 0.047f : 0.062f, _plays ? skin : Trousers);
        if (_plays)
            shapes.Tube(new(0, bone - 0.085f, 0), new(0, bone, 0), 0.055f, Palette.White, LimbSides);

        shapes.Joint = (int)thigh + 2;
        Paint upper = _plays ? Paint.Tint : _formal ? Palette.Ink : outfit == Outfit.Casual ? Palette.Free : Palette.Bark;
        // Moves from the ankle down to the sole and a little forward. Narrowing x to 0.62 turns
        // the round lathe into a shoe about 0.16 wide and 0.26 long.
        using (shapes.At(new Vector3(0, -FigureRig.AnkleHeight, 0.04f), Vector3.Zero, new Vector3(0.62f, 1, 1)))
        {
            shapes.Lathe(Vector3.Zero, _formal ? Palette.Ink : Palette.White, 8, new(0, 0), new(0.13f, 0), new(0.132f, 0.035f));
            shapes.Lathe(Vector3.Zero, upper, 8, new(0.132f, 0.035f), new(0.1f, 0.09f), new(0, 0.115f));
        }
    }

    // Round at its joint, which hides the gap when the limb bends; the next part covers the open end.
    private void Bone(float length, float radius, float endRadius, Paint paint) =>
        shapes.Lathe(Vector3.Zero, paint, LimbSides, new(0, -radius), new(radius * 0.75f, -radius * 0.65f), new(radius, 0),
            new(endRadius, length));
}
