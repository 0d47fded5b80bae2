/*
 * Fills a poster's stage with an endless animation of one product. The public methods fit the
 * Stage delegate of Product: they create their boxes once, back to front, then add a motion that
 * poses them from the elapsed seconds alone, with nothing carried between frames. The can and the
 * shoe first call Drift for a moving background.
 */
using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Services;

/// <summary>The moving pictures of the full-screen advertisements.</summary>
internal static class ProductStages
{
    // Steps of this fraction scatter things evenly without looking regular.
    private const float Scatter = 0.618034f;

    public static void BouncingBall(Box stage)
    {
        const float Floor = -165, Size = 190, Height = 165, Period = 0.85f, Contact = 0.16f;
        stage.AddPicture(null, At.Bottom(0, 180, Screen.Width, 360), Palette.Wood);
        foreach (var joint in new[] { 334, 292, 234, 160, 70 })
            stage.AddPicture(null, At.Bottom(0, joint, Screen.Width, 3), Palette.Timber.WithAlpha(0.5f));
        stage.AddPicture(null, At.Bottom(0, 360, Screen.Width, 8), Palette.Ink);
        var shadow = stage.AddPicture(AdvertArt.Shadow, At.Centre(0, Floor, 190, 40)).Box;
        var body = stage.AddBox("Bounce", At.Centre(0, 0, Size, Size));
        var ball = body.AddIcon(AdvertArt.Ball, At.Inside(body)).Box;
        stage.Add(new RealTimeMotion(seconds =>
        {
            // The added half starts the ball in mid-air instead of on the floor.
            var phase = ((seconds / Period) + 0.5f) % 1;
            var flight = MathF.Max(0, (phase - Contact) / (1 - Contact));
            var lift = Easing.Arch(flight);
            // Rises and falls within the contact, so the shape doesn't jump: at phase 0.08 the
            // ball is 1.22 wide and 0.78 high.
            var squash = phase < Contact ? 0.22f * MathF.Sin(MathF.PI * phase / Contact) : 0;
            var x = 120 * Curves.Wave(seconds, 4 * Period);
            body.LocalScale = new Vector3(1 + squash, 1 - squash, 1);
            // Half the squashed height keeps the underside on the floor: at full squash the centre
            // is 74.1 above it, not 95.
            body.Offset = new Vector2(x, Floor + (Size / 2 * (1 - squash)) + (Height * lift));
            shadow.Offset = new Vector2(x, Floor);
            shadow.LocalScale = new Vector3(1 - (0.45f * lift));
            ball.Tilted(-x * 1.2f);
        }));
    }

    public static void FizzingCan(Box stage)
    {
        Drift(stage, AdvertArt.Bubble, count: 18, new Vector2(44), new Vector2(0, 230));
        Box[] slices = [.. Enumerable.Range(0, 3).Select(_ => stage.AddIcon(AdvertArt.Slice, At.Centre(0, 0, 96, 96)).Box)];
        var can = stage.AddIcon(AdvertArt.Can, At.Centre(0, 0, 210, 346)).Box;
        stage.Add(new RealTimeMotion(seconds =>
        {
            can.Offset = new Vector2(0, -20 + (12 * Curves.Wave(seconds, 1.6f)));
            can.LocalScale = new Vector3(Curves.Pop(seconds / 0.5f));
            can.Tilted(9 * Curves.Wave(seconds, 2.4f));
            for (var i = 0; i < slices.Length; i++)
            {
                var (sin, cos) = MathF.SinCos((seconds * 0.9f) + (MathF.Tau * i / slices.Length));
                // The orbit widens from nothing between 0.2 and 0.8 seconds, around the can's
                // resting height of -20.
                slices[i].Offset = (new Vector2(190 * cos, 150 * sin) * Curves.Pop((seconds - 0.2f) / 0.6f)) - new Vector2(0, 20);
                // Reads the scale set for the can above, so keep that line first.
                slices[i].LocalScale = can.LocalScale;
                slices[i].Tilted(seconds * -70);
            }
        }));
    }

    public static void FlyingShoe(Box stage)
    {
        Drift(stage, AdvertArt.Cloud, count: 8, new Vector2(170, 85), new Vector2(-210, 0));
        var cloud = stage.AddIcon(AdvertArt.Cloud, At.Centre(0, -165, 320, 160)).Box;
        var shoe = stage.AddIcon(AdvertArt.Shoe, At.Centre(0, 0, 345, 230)).Box;
        stage.Add(new RealTimeMotion(seconds =>
        {
            var (lift, lean) = MathF.SinCos(MathF.PI * (seconds % 1));
            // The cube confines the press to the landing: at a lift of 0.5 it is down to 0.125.
            var press = MathF.Pow(1 - lift, 3);
            shoe.Offset = new Vector2(-420 * (1 - Curves.Pop(seconds / 0.6f)), -30 + (120 * lift));
            // Level at take-off, top and landing, with a peak of 15 either way in between.
            shoe.Tilted(30 * lean * lift);
            cloud.LocalScale = new Vector3(1 + (0.12f * press), 1 - (0.18f * press), 1);
        }));
    }

    /// <summary>Copies of a sprite that cross the screen without end; the smaller, the slower and fainter.</summary>
    private static void Drift(Box stage, Sprite sprite, int count, Vector2 size, Vector2 velocity)
    {
        // A spare size on either side lets a copy wrap round while out of view.
        var field = Screen.Size + (2 * size);
        for (var i = 0; i < count; i++)
        {
            var start = field * new Vector2(i * Scatter % 1, (i + 0.5f) / count);
            // Cycles through 0.45, 0.8625, 0.5875, 1 and 0.725, so neighbours differ in size,
            // speed and opacity.
            var nearness = 0.45f + (0.55f * (i * 3 % 5) / 4);
            var at = At.Centre(0, 0, size.X * nearness, size.Y * nearness);
            var box = stage.AddPicture(sprite, at, Colour.White.WithAlpha(0.7f * nearness)).Box;
            box.Add(new RealTimeMotion(seconds =>
            {
                var laps = (start + (velocity * nearness * seconds)) / field;
                // Taking off the nearest whole lap keeps the result within half a field of the
                // centre: 1.7 laps become -0.3.
                box.Offset = (laps - Vector2.Round(laps)) * field;
            }));
        }
    }
}
