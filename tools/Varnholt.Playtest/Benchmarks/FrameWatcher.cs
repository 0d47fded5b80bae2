/*
 * Listens on its own connection to an X display for changes to one window. The constructor
 * subscribes through the damage extension, TakeFrame empties the queue of events, and Dispose
 * closes the connection. Several changes between two calls count as one, so the caller has to poll
 * more often than frames appear.
 */
using System.Runtime.InteropServices;

namespace Varnholt.Playtest.Benchmarks;

/// <summary>Hears from the X server of each picture that a window is given, to time a program from outside.</summary>
internal sealed class FrameWatcher : IDisposable
{
    private const string Xlib = "libX11.so.6", Xdamage = "libXdamage.so.1";
    private const int ReportEveryChange = 0;
    /// <summary>
    /// Xlib pads an event to 24 longs, so a shorter buffer would be overrun.
    /// </summary>
    private const int EventWords = 24;

    private readonly nint _display;
    /// <summary>
    /// The server picks the number of the extension's first event, so it is asked for at run time.
    /// </summary>
    private readonly int _changed;
    private readonly long[] _event = new long[EventWords];

    public FrameWatcher(string display, nint window)
    {
        _display = XOpenDisplay(display);
        if (_display == 0 || !XDamageQueryExtension(_display, out _changed, out _))
            throw new InvalidOperationException($"The display {display} does not report changes to its windows.");
        XDamageCreate(_display, window, ReportEveryChange);
    }

    /// <summary>Whether a frame has been shown since the last call.</summary>
    public bool TakeFrame()
    {
        var isShown = false;
        // XNextEvent waits when the queue is empty, so it is called only while something is
        // pending.
        while (XPending(_display) > 0)
        {
            _ = XNextEvent(_display, _event);
            isShown |= (int)_event[0] == _changed;
        }

        return isShown;
    }

    public void Dispose() => _ = XCloseDisplay(_display);

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(Xlib)]
    private static extern int XPending(nint display);

    [DllImport(Xlib)]
    private static extern int XNextEvent(nint display, [Out] long[] next);

    [DllImport(Xdamage)]
    private static extern bool XDamageQueryExtension(nint display, out int firstEvent, out int firstError);

    [DllImport(Xdamage)]
    private static extern nint XDamageCreate(nint display, nint window, int level);
}
