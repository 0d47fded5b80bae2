using Kestrow;

namespace Varnholt.Content.Hub;

/// <summary>The band of chevrons that leads the avatar to its next goal.</summary>
public static class GuideLine
{
    /// <summary>Just above the pads.</summary>
    public const float Height = 0.1f;

    private const float Width = 0.6f;

    public static WayFInder AddGuideLine(this Node avatar)
    {
        var guide = avatar.Child("Guide", Vector3.UnitY * Height);
        var material = new Material { Shading = Shading.Glow, Texture = Sprites.Chevron, Colour = Models.Palette.Gold };
        var line = guide.Add(new Line { Material = material, Width = Width, RepeatLength = Width });
        return guide.Add(new WayFInder { wayfinder = line });
    }
}
