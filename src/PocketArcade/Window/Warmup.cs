using System.Reflection;
using System.Runtime.CompilerServices;

namespace PocketArcade.Window;

/// <summary>
/// Compiles the game's code on a background thread while the window opens and the first frames
/// run, so the first load of a mini-game does not stall a frame while its builders, behaviours
/// and drawing are compiled.
/// </summary>
static class Warmup
{
    public static void Start()
    {
        var thread = new Thread(Run) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "warm-up" };
        thread.Start();
    }

    static void Run()
    {
        const BindingFlags all = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var assembly in new[] { typeof(SceneCatalogue).Assembly, typeof(Platform.Game).Assembly, typeof(Warmup).Assembly })
            foreach (var type in assembly.GetTypes())
            {
                if (type.IsGenericTypeDefinition || type.IsInterface) continue;
                foreach (var m in type.GetMethods(all).Cast<MethodBase>().Concat(type.GetConstructors(all)))
                {
                    if (m.IsAbstract || m.ContainsGenericParameters || m.GetMethodBody() == null) continue;
                    // Anything the runtime will not compile ahead is simply left to compile when it is first called.
                    try { RuntimeHelpers.PrepareMethod(m.MethodHandle); }
                    catch (Exception e) when (e is ArgumentException or InvalidOperationException or NotSupportedException or BadImageFormatException) { }
                }
            }
    }
}
