using System.Net.Sockets;

namespace PocketArcade.App;

/// <summary>
/// Whether a window can open here, checked before anything is stored: the graphics library
/// crashes instead of failing when it cannot reach the display.
/// </summary>
static class DisplayCheck
{
    /// <summary>Null when a window can open, else why not.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux()) return null;
        var x11 = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")) && string.IsNullOrEmpty(x11))
            return "there is no display for the window: use --headless, or run under xvfb-run";
        if (string.IsNullOrEmpty(x11) || !IsLocal(x11, out int number)) return null;
        // A local X display is a socket named after its number; a remote one we leave to the library.
        var socket = $"/tmp/.X11-unix/X{number}";
        try
        {
            using var s = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            s.Connect(new UnixDomainSocketEndPoint(socket));
            return null;
        }
        catch (SocketException)
        {
            return $"cannot reach the display {x11}: use --headless, or run under xvfb-run";
        }
    }

    /// <summary>":N" or ":N.S", the forms a local display takes.</summary>
    static bool IsLocal(string display, out int number)
    {
        number = 0;
        if (!display.StartsWith(':')) return false;
        var digits = display[1..].Split('.')[0];
        return int.TryParse(digits, out number);
    }
}
