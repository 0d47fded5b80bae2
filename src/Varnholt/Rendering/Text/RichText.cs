/*
 * Splits a text into letters that each carry their own size, colour and strike. Read scans the
 * text and hands each bracketed piece to Apply, which either changes the current style and returns
 * true, or returns false so that the piece is kept as letters. Every Read starts afresh and
 * refills the same Letters list.
 */
using System.Globalization;

namespace Varnholt.Rendering;

/// <summary>Reads the tags color, size and s. Whatever is not a well-formed one of them is shown as it stands.</summary>
public sealed class RichText
{
    private readonly Stack<Colour> _colours = new();
    private readonly Stack<float> _sizes = new();
    private float _plainSize;
    private bool _isStruck;

    public List<Letter> Letters { get; } = [];

    public void Read(ReadOnlySpan<char> text, float size, bool readsTags = true)
    {
        Letters.Clear();
        _colours.Clear();
        _sizes.Clear();
        (_plainSize, _isStruck) = (size, false);
        for (var i = 0; i < text.Length; i++)
        {
            // Counts from '<' to '>': in "<s>" it is 2, so the tag is the one character between,
            // and adding 2 to i lands on '>' for the loop to step past.
            var length = readsTags && text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (length > 0 && Apply(text.Slice(i + 1, length - 1)))
            {
                i += length;
            }
            else if (text[i] != '\r')
            {
                // The innermost open tag wins. Carriage returns never get here, so a line break is
                // a single '\n'.
                Colour? colour = _colours.Count > 0 ? _colours.Peek() : null;
                Letters.Add(new Letter(text[i], _sizes.Count > 0 ? _sizes.Peek() : size, colour, _isStruck));
            }
        }
    }

    /// <summary>
    /// Names must match exactly, in lower case. Of eight digits the last two are the opacity:
    /// #FF000080 has 128 / 255, about a half.
    /// </summary>
    private static Colour? ColourOf(ReadOnlySpan<char> value) => value switch
    {
        "red" => Colour.FromHex(0xF0453F),
        "green" => Colour.FromHex(0x46D068),
        "blue" => Colour.FromHex(0x3D7BFF),
        "yellow" => Colour.FromHex(0xFFC933),
        "orange" => Colour.FromHex(0xFF8226),
        "purple" => Colour.FromHex(0xB56BFF),
        "white" => Colour.White,
        "black" => Colour.Black,
        ['#', .. { Length: 6 or 8 } digits] when uint.TryParse(digits, NumberStyles.HexNumber, null, out var bits) =>
            digits.Length == 6 ? Colour.FromHex((int)bits) : Colour.FromHex((int)(bits >> 8)).WithAlpha((bits & 0xFF) / 255f),
        _ => null,
    };

    private float? SizeOf(ReadOnlySpan<char> value)
    {
        if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number)) return null;
        // Relative sizes start from the plain size, not from an enclosing tag. With a plain size
        // of 40, "50%" gives 20 and "+4" gives 44.
        var size = value switch
        {
            [.., '%'] => _plainSize * number / 100,
            ['+' or '-', ..] => _plainSize + number,
            _ => number,
        };
        // Parsing also accepts NaN and infinity, which would spoil the layout.
        return float.IsFinite(size) && size > 0 ? size : null;
    }

    private bool Apply(ReadOnlySpan<char> tag)
    {
        var equals = tag.IndexOf('=');
        // Without '=' this is the whole tag, so "<color>" looks up "color", finds nothing and is
        // shown as text.
        var value = tag[(equals + 1)..].Trim('"');
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "color" when ColourOf(value) is { } colour:
                _colours.Push(colour);
                return true;
            case "size" when SizeOf(value) is { } size:
                _sizes.Push(size);
                return true;
            // A closing tag with nothing open is still swallowed, not shown.
            case "/color":
                _colours.TryPop(out _);
                return true;
            case "/size":
                _sizes.TryPop(out _);
                return true;
            // Strike is a flag, not a stack: the first "</s>" ends it however often it was opened.
            case "s" or "/s":
                _isStruck = tag[0] == 's';
                return true;
            default:
                return false;
        }
    }
}
