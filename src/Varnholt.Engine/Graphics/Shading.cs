namespace Varnholt.Engine;

public enum Shading
{
    /// <summary>Opaque, in sun and shadow.</summary>
    Lit,

    /// <summary>Lit and see-through, by the vertices' opacity times the material's.</summary>
    Glass,

    /// <summary>Unlit and see-through: lamps, beams, glows.</summary>
    Glow,

    /// <summary>Unlit and see-through, densest where the surface turns from the camera: a force field.</summary>
    Zone,
}
