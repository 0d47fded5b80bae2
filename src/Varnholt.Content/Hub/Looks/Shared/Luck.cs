namespace Varnholt.Content.Hub.Looks;

/// <summary>Variety that is the same in every run and on every thread.</summary>
internal static class Luck
{
    /// <summary>From 0 up to 1.</summary>
    public static float Of(int one, int other)
    {
        uint mixed = (uint)one * 374761393u + (uint)other * 668265263u;
        mixed = (mixed ^ (mixed >> 13)) * 1274126177u;
        return ((mixed ^ (mixed >> 16)) & 0xFFFF) / 65536f;
    }
}
