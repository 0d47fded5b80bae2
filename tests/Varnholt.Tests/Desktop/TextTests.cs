/*
 * Covers the two steps from a string to placed letters. RichText turns tags into letters with
 * their own size, colour and strike flag, and TextLayout gives a label's characters their pens and
 * shrinks them to fit the box. The host supplies a scene for the duration of a test and is
 * disposed afterwards.
 */
using Varnholt.Rendering;

namespace Varnholt.Tests.Desktop;

public sealed class TextTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.WithScene();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TagsNestAndEnd()
    {
        var text = new RichText();
        // Closing a tag brings back the enclosing value: c is green again but still 15, and d
        // returns to size 20 with no colour of its own. The last two hex digits are alpha, 0x80 =
        // 128.
        text.Read("<color=#00FF00>a<size=15><s><color=#ff000080>b</color></s>c</size></color>d", 20);
        var green = Colour.FromHex(0x00FF00);
        Assert.Equal(
            [
                new Letter('a', 20, green, false),
                new Letter('b', 15, new Colour(1, 0, 0, 128 / 255f), true),
                new Letter('c', 15, green, false),
                new Letter('d', 20, null, false),
            ],
            text.Letters);
    }

    /// <summary>
    /// Malformed or out-of-range tags stay as typed text; with readsTags off, even a valid tag
    /// does.
    /// </summary>
    [Theory]
    [InlineData("1 < 2 > 0 <> <", true)]
    [InlineData("<color=#12>a<size=big><size=0>", true)]
    [InlineData("<s>typed</s>", false)]
    public void WhatIsNoTagIsShown(string shown, bool readsTags)
    {
        var text = new RichText();
        text.Read(shown, 20, readsTags);
        Assert.Equal(shown, string.Concat(text.Letters.Select(letter => letter.Character)));
    }

    /// <summary>
    /// Wrapping does not rule out shrinking: a single word too wide for 90 must still shrink. The
    /// empty line counts as a row, which makes five.
    /// </summary>
    [Theory]
    [InlineData("Stars unlock new buildings", false, 400, 1, false)]
    [InlineData("Stars unlock new buildings", false, 150, 1, true)]
    [InlineData("Stars unlock new buildings", true, 150, 2, false)]
    [InlineData("Extraordinarily so", true, 90, 2, true)]
    [InlineData("a\nb\n\nc\nd", false, 90, 5, true)]
    public void TextWrapsAndShrinksIntoItsBox(string text, bool wraps, float width, int rows, bool shrinks)
    {
        var label = new Box { Size = new Vector2(width, 60) }.Add(new Label(text) { Size = 20, Wraps = wraps });
        var layout = new TextLayout();
        layout.Update(label);

        Assert.Equal((rows, shrinks), (layout.Pens.DistinctBy(pen => pen.Y).Count(), layout.Shrink < 1));
        // Line breaks and spaces get a pen too, so pens and characters share an index.
        Assert.Equal(text.Length, layout.Pens.Count);
        foreach (var (i, pen) in layout.Pens.Index().Where(letter => !char.IsWhiteSpace(text[letter.Index])))
        {
            Assert.True(label.Box.Area.Contains(pen));
            // Checks the far corner of the letter. The pen is already in box coordinates, while
            // advance and height still need scaling by Shrink.
            Assert.True(label.Box.Area.Contains(pen + new Vector2(layout.AdvanceOf(i), 14) * layout.Shrink));
        }
    }
}
