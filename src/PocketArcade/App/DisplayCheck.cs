using System.Runtime.InteropServices;
using System.Text;

namespace PocketArcade.App;

/// <summary>
/// Whether a window can open here, checked before anything is stored: the graphics library
/// crashes instead of failing when it cannot reach the display.
/// </summary>
static class DisplayCheck
{
    // The check's connection is held until the window has its own: an X server whose last client
    // leaves resets itself, and the window's connection would wait out the reset (20 ms under xvfb).
    static readonly object gate = new();
    static int held = -1;
    static string? heldPath;

    /// <summary>Null when a window can open, else why not.</summary>
    public static string? Problem() => OperatingSystem.IsLinux()
        ? Problem(Environment.GetEnvironmentVariable("DISPLAY"), Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"), "/tmp/.X11-unix")
        : null;

    /// <summary>As above for these displays, with local X sockets in the given folder.</summary>
    internal static string? Problem(string? x11, string? wayland, string sockets)
    {
        if (string.IsNullOrEmpty(wayland) && string.IsNullOrEmpty(x11))
            return "there is no display for the window: use --headless, or run under xvfb-run";
        if (string.IsNullOrEmpty(x11) || !IsLocal(x11, out int number)) return null;
        // A local X display is a socket named after its number; a remote one we leave to the library.
        return Reaches(Path.Combine(sockets, $"X{number}")) ? null : $"cannot reach the display {x11}: use --headless, or run under xvfb-run";
    }

    /// <summary>Whether the check holds a connection open now (for tests).</summary>
    internal static bool Holding { get { lock (gate) return held >= 0; } }

    /// <summary>
    /// Whether a local socket takes a connection. Asked of the C library directly: the runtime's
    /// sockets take longer to load than the check itself, and it stands before the window opens.
    /// </summary>
    static bool Reaches(string path)
    {
        lock (gate)
        {
            if (held >= 0 && heldPath == path) return true;
            int fd = Connect(path);
            if (fd < 0) return false;
            Release();
            (held, heldPath) = (fd, path);
            return true;
        }
    }

    /// <summary>Lets the check's connection go, once the window is open (or will not be).</summary>
    public static void Release()
    {
        lock (gate)
        {
            if (held >= 0) close(held);
            (held, heldPath) = (-1, null);
        }
    }

    /// <summary>A connected socket, or -1.</summary>
    static int Connect(string path)
    {
        const int Unix = 1, Stream = 1;
        // struct sockaddr_un: the family, then the path with its terminating zero, within 108 bytes.
        var address = new byte[110];
        BitConverter.TryWriteBytes(address.AsSpan(0, 2), (ushort)Unix);
        int length = Encoding.UTF8.GetBytes(path, address.AsSpan(2, 107));
        int fd = socket(Unix, Stream, 0);
        if (fd < 0) return -1;
        if (connect(fd, address, 2 + length + 1) == 0) return fd;
        close(fd);
        return -1;
    }

    [DllImport("libc")] static extern int socket(int domain, int type, int protocol);
    [DllImport("libc")] static extern int connect(int fd, byte[] address, int length);
    [DllImport("libc")] static extern int close(int fd);

    /// <summary>":N" or ":N.S", the forms a local display takes.</summary>
    static bool IsLocal(string display, out int number)
    {
        number = 0;
        if (!display.StartsWith(':')) return false;
        var digits = display[1..].Split('.')[0];
        return int.TryParse(digits, out number);
    }
}
