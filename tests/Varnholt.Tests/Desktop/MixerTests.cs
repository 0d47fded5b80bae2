/*
 * Drives the mixer by hand and judges the samples it produces, with no sound device involved.
 * Tests start clips made by Steady or Made, and Listen then pulls a number of sixtieth-second
 * frames. Mixing is what moves time on, so the order and length of the Listen calls decide what a
 * test hears.
 */
using Varnholt.Audio;

namespace Varnholt.Tests.Desktop;

public sealed class MixerTests
{
    private const int FrameSamples = SoundClip.SampleRate / 60;

    private readonly Mixer _mixer = new();

    /// <summary>
    /// With 0 frames apart Listen mixes nothing between starts, so thirty simultaneous coins must
    /// sound as one; a frame apart, they settle at four.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 4)]
    public void ThirtyOfOneSoundRingAsAFew(int framesApart, int voices)
    {
        const float level = 0.1f;
        var coin = Steady(level);
        var heard = new List<float>();
        for (var i = 0; i < 30; i++)
        {
            _mixer.Start(coin, 1, 1, loops: false);
            heard.AddRange(Listen(framesApart));
        }
        Assert.Equal(voices * level, Listen(3)[^1], 0.001f);
        // While coins are still being started, the sum may exceed the final level by one voice at
        // most.
        Assert.All(heard, sample => Assert.True(sample <= (voices + 1) * level + 0.001f));
    }

    [Fact]
    public void ALoudMixIsTurnedDownNotClipped()
    {
        for (var i = 0; i < 8; i++) _mixer.Start(Made(n => 0.9f * MathF.Sin(n * 0.1f)), 1, 1, loops: false);
        // Eight sines in step could add up to 8 × 0.9 = 7.2, yet the peak must stay below 1.
        var peak = Listen(30).Max(MathF.Abs);
        Assert.InRange(peak, 0.8f, 0.95f);
    }

    [Fact]
    public void ALoopJoinsWithoutAGapAndStopsWithoutAClick()
    {
        var voice = _mixer.Start(Steady(0.5f), 1, 1.3f, loops: true);
        Listen(1);
        // At pitch 1.3 the one-second clip comes round about every 0.77 seconds, so these 2.5
        // seconds cross the join three times.
        Assert.All(Listen(150), sample => Assert.Equal(0.5f, sample, 0.001f));

        _mixer.Stop(voice);
        Assert.False(_mixer.IsPlaying(voice));
        var fade = Listen(2);
        // The voice counts as stopped at once but still fades. A drop of at most 0.01 per sample
        // spreads the fall from 0.5 over at least 50 samples.
        Assert.All(fade.Zip(fade.Skip(1)), step => Assert.InRange(step.First - step.Second, -0.001f, 0.01f));
        Assert.Equal(0, fade[^1]);
    }

    [Fact]
    public void PitchShortensASound()
    {
        var voice = _mixer.Start(Steady(0.5f), 1, 2, loops: false);
        // At pitch 2 the one-second clip lasts 30 frames, so it is still playing after 29 and over
        // after 31.
        Listen(29);
        Assert.True(_mixer.IsPlaying(voice));
        Listen(2);
        Assert.False(_mixer.IsPlaying(voice));
    }

    [Fact]
    public void AClipThatIsStillBeingMadeHoldsNothingUp()
    {
        using var mayFinish = new ManualResetEventSlim();
        var slow = new SoundClip("slow", () => mayFinish.Wait(TimeSpan.FromMinutes(1)) ? [0.5f] : []);
        var voice = _mixer.Start(slow, 1, 1, loops: true);
        // The clip cannot finish before mayFinish is set, so the mixer must give silence and keep
        // the voice instead of waiting.
        Assert.Equal((0, true), (Listen(1).Max(), _mixer.IsPlaying(voice)));

        mayFinish.Set();
        _ = slow.Samples;
        Assert.Equal(0.5f, Listen(1)[^1]);
    }

    private static SoundClip Steady(float level) => Made(_ => level);

    private static SoundClip Made(Func<int, float> sample)
    {
        var clip = new SoundClip("one second", () => [.. Enumerable.Range(0, SoundClip.SampleRate).Select(sample)]);
        // Reading Samples makes them now; otherwise the mixer could meet a clip still in the
        // making and play silence.
        _ = clip.Samples;
        return clip;
    }

    private float[] Listen(int frames)
    {
        var samples = new float[frames * FrameSamples];
        _mixer.Mix(samples);
        return samples;
    }
}
