/*
 * Builds tweens for boxes, graphics, pictures and sliders by handing Tween.To a getter, a setter,
 * a target and a length. A box is passed as the owner itself, the others pass their Node, so the
 * tweens count among those of that node.
 */
namespace Varnholt.Engine;

/// <summary>Tweens of the interface, each owned by the node it changes. Lengths are seconds.</summary>
public static class InterfaceTweens
{
    public static Tween SlideTo(this Box box, Vector2 offset, float seconds) =>
        Tween.To(box, () => box.Offset, value => box.Offset = value, offset, seconds);

    /// <summary>
    /// The setter takes the current offset and replaces X alone, so this can run beside SlideToY
    /// without either undoing the other. SlideTo writes both axes and would compete with them.
    /// </summary>
    public static Tween SlideToX(this Box box, float x, float seconds) =>
        Tween.To(box, () => box.Offset.X, value => box.Offset = box.Offset with { X = value }, x, seconds);

    public static Tween SlideToY(this Box box, float y, float seconds) =>
        Tween.To(box, () => box.Offset.Y, value => box.Offset = box.Offset with { Y = value }, y, seconds);

    public static Tween ResizeTo(this Box box, Vector2 size, float seconds) =>
        Tween.To(box, () => box.Size, value => box.Size = value, size, seconds);

    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tween.To(graphic.Node, () => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds);

    public static Tween TintTo(this Graphic graphic, Colour colour, float seconds) =>
        Tween.To(graphic.Node, () => graphic.Colour, value => graphic.Colour = value, colour, seconds);

    public static Tween FillTo(this Picture picture, float amount, float seconds) =>
        Tween.To(picture.Node, () => picture.FillAmount, value => picture.FillAmount = value, amount, seconds);

    public static Tween RunTo(this Slider slider, float target, float seconds) =>
        Tween.To(slider.Node, () => slider.Value, value => slider.Value = value, target, seconds);
}
