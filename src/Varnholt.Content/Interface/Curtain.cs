/*
 * Covers the screen with a grid of tiles on the highest overlay, at full size when closed and zero
 * size when open, and returns the SceneTransitionScript added with them.
 */
namespace Varnholt.Content.Interface;

/// <summary>The tiles behind which one scene gives way to the next.</summary>
public static class Curtain
{
    private const int Columns = 5;
    private const int Rows = 9;
    private const float Pitch = (float)Screen.Width / Columns;
    private const float Overlap = 2;

    public static SceneTransitionScript AddCurtain(this Node scene, bool isClosed = true)
    {
        var curtain = Canvas.Overlay("Curtain", CanvasOrder.Curtain);
        for (var i = 0; i < Columns * Rows; i++)
        {
            // Gives x from -2 to 2 and y from -4 to 4, centred because both counts are odd. Odd
            // columns also make i % 2 alternate between rows.
            var (x, y) = ((i % Columns) - (Columns / 2), (i / Columns) - (Rows / 2));
            var sprite = i % 2 == 0 ? Sprites.CurtainBall : Sprites.CurtainStar;
            var tile = curtain.AddPicture(sprite, At.Centre(x * Pitch, y * Pitch, Pitch + Overlap, Pitch + Overlap)).Box;
            tile.LocalScale = isClosed ? Vector3.One : Vector3.Zero;
            tile.Add(new PointerTarget());
        }

        return scene.Attach(curtain).Add(new SceneTransitionScript());
    }
}
