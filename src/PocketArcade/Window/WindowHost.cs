using PocketArcade.App;

namespace PocketArcade.Window;

public static class WindowHost
{
    public static int Run(Session session, TextWriter stderr)
    {
        stderr.WriteLine("pocket-arcade: the window is not ready yet; use --headless");
        return 1;
    }
}
