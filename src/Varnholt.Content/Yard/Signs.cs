using Kestrow.Moldara.Interactables;
using Kestrow.Moldara.Items;
using Kestrow.Moldara.Storage;
using Varnholt.Content.Interface;
using Varnholt.Content.Models;
using Timer = Kestrow.Moldara.Interactables.Timer;

namespace Varnholt.Content.Yard;

/// <summary>The cards that float over the yard's stations.</summary>
internal static class Signs
{
    public const float EntryWidth = 66;

    private const float UnitsPerPixel = 0.015f;

    private static readonly Vector3 TableEdge = new(-0.45f, 0.52f, -0.92f);

    /// <summary>A white card with a heading, square to the camera.</summary>
    public static Box AddSign(this Node station, string heading, float height, Vector2 pixels, Func<bool>? isWanted = null)
    {
        var (root, card) = station.AddCardRoot(heading, height, pixels);
        root.Add(new FadingSign(root.Add(new Fader()), pixels * UnitsPerPixel, isWanted));
        return card;
    }

    /// <summary>A sign that shows while the avatar stands on a pad.</summary>
    public static Box AddPopup(this Node pad, string heading, Vector2 pixels)
    {
        var (root, card) = pad.Child("Popup", -YardMap.ToPad).AddCardRoot(heading, 4.1f, pixels);
        root.IsActive = false;
        root.LocalScale = Vector3.Zero;
        pad.Add(new InteractablePopup { _canvas = root, _lookAtConstraint = root.Add(new Billboard()) });
        return card;
    }

    /// <summary>An icon and its count, side by side: in ink, or outlined to take any colour on any plate.</summary>
    public static MonitorEntrySpriteText AddEntry(this Box parent, float x, float y, bool outlined = false)
    {
        var entry = parent.AddBox("Entry", At.Centre(x, y, EntryWidth, 36));
        var count = At.Right(-16, 0, 34, 36);
        return entry.Add(new MonitorEntrySpriteText
        {
            _image = entry.AddIcon(Sprites.Coin, At.Left(17, 0, 34, 34)),
            _text = outlined ? entry.AddTitle("", 24, count) : entry.AddText("", 26, count),
        });
    }

    /// <summary>Returns a new timer, shown as a bar along the bottom of a sign.</summary>
    public static Timer AddTimerBar(this Box sign, float seconds)
    {
        var timer = sign.Add(new Timer { _duration = seconds });
        sign.Add(new TimerMonitor
        {
            _timer = timer,
            _image = sign.AddFillBar(Palette.Go, At.Bottom(0, 24, sign.Size.X - 28, 16)),
        });
        return timer;
    }

    /// <summary>Counts a table's stock on its front edge.</summary>
    public static Inventory Counted(this Inventory table, ItemDefinition kind)
    {
        // Like a mark on the floor, it lets whoever stands before it hide it.
        var (root, face) = table.Node.AddWorldCard("Count", TableEdge, new Vector2(78, 36), UnitsPerPixel * 0.85f, onFloor: true);
        root.LocalAngles = new Vector3(YardSite.CameraPitch, 0, 0);
        face.AddPill(Sprites.Track, At.Inside(face));
        var entry = face.AddEntry(-3, 0, outlined: true);
        root.Add(new InventoryMonitor { _inventory = table, _monitorEntry = [entry], _itemDefinitions = [kind] });
        return table;
    }

    private static (Box Root, Box Card) AddCardRoot(this Node station, string heading, float height, Vector2 pixels)
    {
        var (root, face) = station.AddWorldCard(heading, new Vector3(0, height, 0.5f), pixels, UnitsPerPixel);
        root.LocalAngles = new Vector3(YardSite.CameraPitch, 0, 0);
        var card = face.AddCard(At.Inside(face));
        card.AddText(heading, 22, At.Top(0, -22, pixels.X - 16, 32));
        return (root, card);
    }
}
