/*
 * Numbers the platforms for the games API. RequestManager sends the value as an integer in
 * device_platform, so the numbers must not change.
 */
namespace Brumvale.Quorvex;

public enum DevicePlatform
{
    None = 0,
    Ios = 1,
    Android = 2,
}
