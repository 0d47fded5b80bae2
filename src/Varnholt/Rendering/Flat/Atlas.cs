using Silk.NET.OpenGL;

namespace Varnholt.Rendering;

/// <summary>Packs sprites and glyphs into a few large textures, so that a whole screen of them is one draw.</summary>
internal sealed class Atlas(GL gl)
{
    public const int LargestSide = PageSide - 2;
    public const int PageSide = 2048;
    private const int PageBudget = 4;
    private const int ShelfStep = 8, TallShelfStep = 128;

    private readonly List<uint> _pages = [];
    private readonly List<Shelf> _shelves = [];
    private readonly uint[] _staging = new uint[PageSide * 64];
    private int _page;
    private int _top;
    private int _budget = PageBudget;
    private bool _isFresh;

    /// <summary>Everything in it is to be forgotten and drawn anew when next needed.</summary>
    public event Action? Cleared;

    /// <summary>Starts afresh once too much has gathered. Call it between frames, when no quad points into a page.</summary>
    public void Trim()
    {
        // What a single frame needs is never too much, however large the window.
        if (_isFresh) _budget = Math.Max(PageBudget, _page + 2);
        _isFresh = false;
        if (_page >= _budget) Clear();
    }

    public void Clear()
    {
        _shelves.Clear();
        (_page, _top, _isFresh) = (0, 0, true);
        Cleared?.Invoke();
    }

    /// <summary>Makes pages before they are needed.</summary>
    public void Reserve(int pages)
    {
        while (_pages.Count < pages) _pages.Add(Textures.Create(gl, InternalFormat.Rgba8, PixelFormat.Rgba, PageSide, PageSide));
    }

    /// <summary>Takes premultiplied RGBA pixels, from the top row down.</summary>
    public AtlasRegion Add(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var shelf = ShelfFor(width + 2, height + 2);
        gl.BindTexture(TextureTarget.Texture2D, shelf.Texture);
        UploadWithMargin(pixels, width, height, shelf);
        var corner = new Vector2(shelf.Used + 1, shelf.Y + 1);
        shelf.Used += width + 2;
        return new(shelf.Texture, (corner + new Vector2(0, height)) / PageSide, (corner + new Vector2(width, 0)) / PageSide);
    }

    /// <summary>Repeats the outermost pixels, so that filtering brings in no neighbour and opens no seam.</summary>
    private void UploadWithMargin(ReadOnlySpan<uint> pixels, int width, int height, Shelf shelf)
    {
        var rowsAtOnce = _staging.Length / (width + 2);
        for (var first = 0; first < height + 2; first += rowsAtOnce)
        {
            var rows = Math.Min(rowsAtOnce, height + 2 - first);
            for (var y = 0; y < rows; y++)
            {
                var source = pixels.Slice(Math.Clamp(first + y - 1, 0, height - 1) * width, width);
                var row = _staging.AsSpan(y * (width + 2), width + 2);
                source.CopyTo(row[1..]);
                (row[0], row[^1]) = (source[0], source[^1]);
            }
            gl.TexSubImage2D<uint>(TextureTarget.Texture2D, 0, shelf.Used, shelf.Y + first, (uint)width + 2, (uint)rows,
                PixelFormat.Rgba, PixelType.UnsignedByte, _staging);
        }
    }

    private Shelf ShelfFor(int width, int height)
    {
        // Tall shelves come in few sizes, so that backdrops of about the same height stand side by side.
        var step = height > TallShelfStep * 4 ? TallShelfStep : ShelfStep;
        height = (height + step - 1) / step * step;
        foreach (var shelf in _shelves)
        {
            if (shelf.Height >= height && shelf.Height <= height * 3 / 2 && shelf.Used + width <= PageSide) return shelf;
        }
        if (_top + height > PageSide) (_page, _top) = (_page + 1, 0);
        Reserve(_page + 1);
        _shelves.Add(new Shelf(_pages[_page], _top, height));
        _top += height;
        return _shelves[^1];
    }

    private sealed record Shelf(uint Texture, int Y, int Height)
    {
        public int Used { get; set; }
    }
}
