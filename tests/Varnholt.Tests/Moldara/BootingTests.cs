/*
 * Runs the loading logo's tween for 730 frames and records its greatest height. The peak shows
 * that it leaps, while the final position and scale, read at rest, show that its loops add up no
 * error.
 */
using Kestrow.Moldara.Booting;

namespace Varnholt.Tests.Moldara;

public sealed class BootingTests
{
    [Fact]
    public void TheLogoLeapsAndNeverDriftsOverItsLoops()
    {
        var logo = new Node("Logo");
        logo.Add(new LoadingScreenTween());
        using var host = HeadlessHost.WithScene(root => root.Attach(logo));
        var highest = 0f;
        for (var frame = 0; frame < 60 * 12 + 10; frame++)
        {
            host.Step();
            highest = MathF.Max(highest, logo.LocalPosition.Y);
        }

        Assert.InRange(highest, 140, 150.01f);
        Assert.InRange(logo.LocalPosition.Y, -0.01f, 0.01f);
        Assert.InRange(Vector3.Distance(logo.LocalScale, Vector3.One), 0, 0.01f);
    }
}
