using System.Runtime.InteropServices;
using System.Text;

namespace Pellovan.Tests;

/// <summary>Stands in for the window manager that the virtual display lacks.</summary>
public static class WindowManager
{
    const string X11 = "libX11.so.6";
    const int ClientMessage = 33;

    /// <summary>An X event takes the room of this many C longs.</summary>
    const int EventLength = 24;

    /// <summary>Does what a click on the window's close button does.</summary>
    public static void Close(string windowId)
    {
        var display = XOpenDisplay(Text(VirtualDisplay.Name));
        Assert.NotEqual(0, display);

        // After its type come a serial number, a flag and the display, which the server fills in.
        var message = new nint[EventLength];
        (message[0], message[4]) = (ClientMessage, nint.Parse(windowId));
        (message[5], message[6], message[7]) = (Atom("WM_PROTOCOLS"), 32, Atom("WM_DELETE_WINDOW"));
        Assert.NotEqual(0, XSendEvent(display, message[4], propagate: 0, mask: 0, message));
        _ = XCloseDisplay(display);

        nint Atom(string name) => XInternAtom(display, Text(name), onlyIfItExists: 0);
    }

    static byte[] Text(string text) => Encoding.UTF8.GetBytes(text + '\0');

    [DllImport(X11)]
    static extern nint XOpenDisplay(byte[] name);

    [DllImport(X11)]
    static extern nint XInternAtom(nint display, byte[] name, int onlyIfItExists);

    [DllImport(X11)]
    static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport(X11)]
    static extern int XCloseDisplay(nint display);
}
