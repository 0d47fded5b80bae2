/*
 * Names the screen positions a banner can be created at.
 */
namespace Brumvale.Quorvex;

public enum BannerPosition
{
    BottomCenter,
}
