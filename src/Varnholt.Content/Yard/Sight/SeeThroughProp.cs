/*
 * Measures the strip of ground a prop hides from the tilted camera, and swaps the prop's material
 * while the avatar is in it; GivesWay calls both methods each frame.
 */
using Varnholt.Content.Models;
using Varnholt.Content.Pieces;

namespace Varnholt.Content.Yard;

/// <summary>Turns a tall thing to glass while the avatar stands behind it.</summary>
internal sealed class SeeThroughProp(MeshView view) : GivesWay
{
    private const float Faintest = 0.25f;

    /// <summary>
    /// Ground hidden behind each unit of height: at a pitch of 45 degrees it would be 1, and a
    /// steeper camera hides less.
    /// </summary>
    private static readonly float GroundHiddenPerHeight = 1 / MathF.Tan(float.DegreesToRadians(YardSite.CameraPitch));

    private readonly Material _glass = new() { Shading = Shading.Glass };

    protected override bool IsInTheWay(Vector3 avatar)
    {
        var (offset, extent) = (avatar - Node.Position, view.Mesh.Max);
        return MathF.Abs(offset.X) < extent.X + Avatar.Radius / 2
            && offset.Z > 0
            && offset.Z < extent.Z + (extent.Y - Figure.ChestHeight) * GroundHiddenPerHeight;
    }

    protected override void Show(float presence)
    {
        _glass.Alpha = float.Lerp(Faintest, 1, presence);
        // Plain returns only at full presence.
        view.Material = presence < 1 ? _glass : Material.Plain;
    }
}
