using System.Runtime.InteropServices;

namespace PocketArcade.Window;

/// <summary>
/// On X the window's input method reads the locale's whole compose table while the window opens
/// (half a megabyte for a UTF-8 locale, a fifth of the window's start). The game takes keys, never
/// typed text, so unless the player names a table of their own it is given an empty one.
/// </summary>
static class ComposeTable
{
    /// <summary>Call before any other thread starts: the C library's environment is not safe to change under a reader.</summary>
    public static void SkipForWindow()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("XCOMPOSEFILE") != null) return;
        // Only a faster start hangs on it: a C library that cannot be reached leaves the table as it is.
        try { setenv("XCOMPOSEFILE", "/dev/null", 0); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    // The runtime's own environment is a copy; the window's libraries read the C library's.
    [DllImport("libc", CharSet = CharSet.Ansi)] static extern int setenv(string name, string value, int overwrite);
}
