using System.Runtime.InteropServices;

namespace Pralix.Window.Tests.Display;

/// <summary>
/// One connection to an X display that looks for windows by title, clicks into one, and asks one to close the way
/// a window manager does when its close button is pressed: a WM_PROTOCOLS client message carrying
/// WM_DELETE_WINDOW. It stays connected until disposed, so looking does not make the server reset under the game.
/// </summary>
public sealed partial class XWindowDriver : IDisposable
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int MotionNotify = 6;
    private const int ClientMessage = 33;
    private const uint Button1Mask = 1 << 8;
    private const long ButtonPressMask = 1 << 2;
    private const long ButtonReleaseMask = 1 << 3;
    private const long PointerMotionMask = 1 << 6;
    private const int EventSize = 192;
    private readonly IntPtr d;

    public XWindowDriver(string display)
    {
        d = XOpenDisplay(display);
        if (d == IntPtr.Zero)
        {
            throw new InvalidOperationException("cannot open display " + display);
        }
    }

    /// <summary>True when a window titled <paramref name="title"/> exists.</summary>
    public bool Exists(string title) => Find(d, XDefaultRootWindow(d), title) != 0;

    /// <summary>Sends the close request to the window titled <paramref name="title"/>; false when there is none.</summary>
    public bool RequestClose(string title)
    {
        ulong window = Find(d, XDefaultRootWindow(d), title);
        if (window == 0)
        {
            return false;
        }

        IntPtr message = Marshal.AllocHGlobal(EventSize);
        try
        {
            Marshal.Copy(new byte[EventSize], 0, message, EventSize);
            Marshal.WriteInt32(message, 0, ClientMessage);
            Marshal.WriteInt64(message, 32, (long)window);
            Marshal.WriteInt64(message, 40, (long)XInternAtom(d, "WM_PROTOCOLS", 0));
            Marshal.WriteInt32(message, 48, 32);
            Marshal.WriteInt64(message, 56, (long)XInternAtom(d, "WM_DELETE_WINDOW", 0));
            XSendEvent(d, window, 0, 0, message);
            XFlush(d);
            return true;
        }
        finally
        {
            Marshal.FreeHGlobal(message);
        }
    }

    /// <summary>
    /// Clicks the left button at (<paramref name="x"/>, <paramref name="y"/>) pixels from the top-left corner of
    /// the window titled <paramref name="title"/>: the pointer moves there, the button is held 80 ms, let go.
    /// </summary>
    public bool Click(string title, int x, int y)
    {
        ulong window = Find(d, XDefaultRootWindow(d), title);
        if (window == 0)
        {
            return false;
        }

        SendPointer(window, MotionNotify, x, y, 0, 0);
        Thread.Sleep(30);
        SendPointer(window, ButtonPress, x, y, 0, 1);
        Thread.Sleep(80);
        SendPointer(window, ButtonRelease, x, y, Button1Mask, 1);
        return true;
    }

    public void Dispose() => XCloseDisplay(d);

    // The pointer events share one layout up to the button (or the motion hint) field.
    private void SendPointer(ulong window, int type, int x, int y, uint state, uint button)
    {
        IntPtr message = Marshal.AllocHGlobal(EventSize);
        try
        {
            Marshal.Copy(new byte[EventSize], 0, message, EventSize);
            Marshal.WriteInt32(message, 0, type);
            Marshal.WriteInt64(message, 32, (long)window);
            Marshal.WriteInt64(message, 40, (long)XDefaultRootWindow(d));
            Marshal.WriteInt32(message, 64, x);
            Marshal.WriteInt32(message, 68, y);
            Marshal.WriteInt32(message, 72, x);
            Marshal.WriteInt32(message, 76, y);
            Marshal.WriteInt32(message, 80, (int)state);
            Marshal.WriteInt32(message, 84, (int)button);
            Marshal.WriteInt32(message, 88, 1);
            long mask = type == MotionNotify ? PointerMotionMask : type == ButtonPress ? ButtonPressMask : ButtonReleaseMask;
            XSendEvent(d, window, 1, mask, message);
            XFlush(d);
        }
        finally
        {
            Marshal.FreeHGlobal(message);
        }
    }

    private static ulong Find(IntPtr d, ulong window, string title)
    {
        if (XFetchName(d, window, out IntPtr name) != 0 && name != IntPtr.Zero)
        {
            bool match = Marshal.PtrToStringUTF8(name) == title;
            XFree(name);
            if (match)
            {
                return window;
            }
        }

        if (XQueryTree(d, window, out _, out _, out IntPtr children, out uint count) == 0)
        {
            return 0;
        }

        try
        {
            for (int i = 0; i < count; i++)
            {
                ulong found = Find(d, (ulong)Marshal.ReadInt64(children, i * sizeof(long)), title);
                if (found != 0)
                {
                    return found;
                }
            }

            return 0;
        }
        finally
        {
            if (children != IntPtr.Zero)
            {
                XFree(children);
            }
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial ulong XDefaultRootWindow(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XFetchName(IntPtr display, ulong window, out IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XQueryTree(IntPtr display, ulong window, out ulong root, out ulong parent, out IntPtr children, out uint count);

    [LibraryImport("libX11.so.6")]
    private static partial int XFree(IntPtr data);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial ulong XInternAtom(IntPtr display, string name, int onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XSendEvent(IntPtr display, ulong window, int propagate, long mask, IntPtr message);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(IntPtr display);
}
