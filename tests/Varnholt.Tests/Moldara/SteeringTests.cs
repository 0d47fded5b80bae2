/*
 * Drives the joystick with a simulated finger and checks the avatar, the input events and the
 * footsteps. Pull presses, drags until the stick appears and then pulls it, leaving the finger
 * down, so a test must call Release itself. Positions are read only after time has passed, as
 * walking and stopping take frames.
 */
using Kestrow.Moldara;
using Kestrow.Moldara.Actors;
using Varnholt.Content.Pieces;

namespace Varnholt.Tests.Moldara;

public sealed class SteeringTests : KitScene
{
    private static readonly Vector2 Centre = new(270, 300);

    private readonly UIJoystick _stick;

    public SteeringTests()
    {
        // Hud comes from the base constructor, and the step afterwards lets the stick start before
        // a test touches the screen.
        _stick = Hud.AddJoystick(Assets.InputChannel);
        Host.Step();
    }

    /// <summary>
    /// Fifty units of pull give the full speed of 6, and longer pulls are cut to that. So (-60,
    /// -80) counts as (-30, -40), which at 0.12 a unit gives (-3.6, -4.8). After one second of
    /// walking, the distance equals the velocity.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 6, 0, 3)]
    [InlineData(-25, 25, -3, 3, 1)]
    [InlineData(-60, -80, -3.6f, -4.8f, 2)]
    public void TheAvatarWalksAsTheStickIsPulledAndItsPlaceIsRemembered(
        float x, float y, float vx, float vz, int focus)
    {
        Pull(new Vector2(x, y));
        Host.Play(1);
        // Single fails unless exactly one focus picture is lit, so the index stands for the
        // direction of the pull.
        Assert.Equal(focus, Array.IndexOf(_stick.focuses, _stick.focuses.Single(picture => picture.IsEnabled)));
        Assert.False(Avatar.Inventory.Interactable);

        // The second played after the release would show an avatar that kept sliding. Its
        // inventory is closed while it walks and opens again once it stands.
        Host.Release();
        Host.Play(1);
        Assert.Equal(0, Vector3.Distance(new Vector3(vx, 0, vz), Assets.PlayerPosition.RuntimeValue), 0.25f);
        Assert.Equal(0, Vectors.AngleBetween(new Vector3(vx, 0, vz), Avatar.Root.Forward), 0.5f);
        Assert.True(Avatar.Inventory.Interactable);
    }

    [Fact]
    public void ATouchThatHardlyMovesIsATapAndALongDragIsNot()
    {
        List<string> heard = [];
        Assets.InputChannel.PointerDown += () => heard.Add("down");
        Assets.InputChannel.PointerUp += () => heard.Add("up");
        Assets.InputChannel.Tap += () => heard.Add("tap");

        // Fifteen units are too few to bring up the stick, so no "down" is heard and the release
        // counts as a tap. Pull travels 30 first, which reports "down" and rules the tap out.
        Host.Press(Centre);
        Host.DragTo(Centre + new Vector2(15, 0), 30);
        Host.Release();
        Pull(new Vector2(30, 0));
        Host.Play(0.5f);
        Host.Release();

        Assert.Equal(["up", "tap", "down", "up"], heard);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void FootstepsFollowTheSettingAndSwitchingInputOffStopsTheAvatar(int sound)
    {
        Preferences.SetInt(SoundSetting.Key, sound);
        Pull(new Vector2(50, 0));
        Assert.Equal(sound == 1, Avatar.Mover.footsteps.IsPlaying);

        // The finger is still down here, so the avatar has to stop because of the switch and not
        // because of a release.
        Assets.InputChannel.OnSetActiveInput(false);
        Host.Step(2);
        Assert.False(Avatar.Mover.footsteps.IsPlaying);
        Assert.Equal(0, Avatar.Body.Velocity.X, 0.01f);
    }

    [Fact]
    public void TheSmoothedSpeedSurvivesFramesWithoutGameTime()
    {
        var speed = new SmoothedSpeed(Vector3.Zero);
        // A division by this zero time would put a value that is not a number into the smoothing,
        // and every later result would carry it.
        var smoothed = speed.Update(Vector3.Zero, 0.1f, deltaTime: 0);
        // Moving 0.1 in a sixtieth of a second is a speed of 6; times the 0.1 passed in, that
        // gives the expected 0.6.
        for (var frame = 1; frame <= 30; frame++) smoothed = speed.Update(Vector3.UnitX * frame * 0.1f, 0.1f, 1f / 60);

        Assert.Equal(0.6f, smoothed, 0.001f);
    }

    // The stick appears, centred, where the finger is once it has travelled far enough.
    private void Pull(Vector2 pull)
    {
        Host.Press(Centre - new Vector2(0, 30));
        Host.DragTo(Centre);
        Host.DragTo(Centre + pull);
    }
}
