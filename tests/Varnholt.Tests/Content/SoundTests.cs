/*
 * Examines the raw samples of the game's sounds without playing them. A theory run per clip name
 * checks loudness, balance around zero and quiet ends, and a separate test checks that the music
 * can loop.
 */
using Varnholt.Content.Audio;

namespace Varnholt.Tests.Content;

public sealed class SoundTests
{
    private const float Inaudible = 0.01f;

    public static TheoryData<string> Names => [.. Sounds.All.Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void ASoundIsAudibleLeavesHeadroomAndHasNoClickAtEitherEnd(string name)
    {
        var samples = Sounds.All.Single(clip => clip.Name == name).Samples;

        Assert.True(Array.TrueForAll(samples, float.IsFinite));
        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.7f);
        Assert.InRange(samples.Average(), -0.002f, 0.002f);
        // Both the end samples and the first and last steps must be tiny, since a jump at either
        // place is heard as a click.
        Assert.All([samples[0], samples[^1], samples[1] - samples[0], samples[^1] - samples[^2]],
            edge => Assert.InRange(edge, -Inaudible, Inaudible));
    }

    [Fact]
    public void TheMusicIsLongAndPlaysThroughItsJoinWithoutAKinkOrAGap()
    {
        var music = Sounds.Music.Samples;
        Assert.True(music.Length >= 30 * SoundClip.SampleRate);

        const int span = SoundClip.SampleRate / 20;
        float[] join = [.. music[^span..], .. music[..span]];
        // The second difference measures how sharply the wave bends at i. Only the last two
        // values, centred on the music's last and first samples, reach across the join; the others
        // set the limit.
        var kinks = Enumerable.Range(1, span).Select(i => MathF.Abs(join[i - 1] - (2 * join[i]) + join[i + 1])).ToArray();
        Assert.InRange(kinks[^2..].Max(), 0, kinks[..^2].Max());
        Assert.True(music[^span..].Max() > Inaudible);
    }
}
