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
    const BindingFlags All = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// The drawing code alone, while the window opens: the first frame needs all of it, and it is
    /// small enough not to hold the window up.
    /// </summary>
    public static void StartDrawing() => Begin(() => Compile(typeof(Warmup).Assembly.GetTypes().Where(t => t.Namespace == typeof(Warmup).Namespace)));

    /// <summary>
    /// Everything else, once the window is up (compiling alongside the window's own start slowed
    /// it): the engine and the farm the title card opens a tenth of a second later come first.
    /// </summary>
    public static void Start() => Begin(() =>
        Compile(new[] { typeof(Platform.Game).Assembly, typeof(SceneCatalogue).Assembly, typeof(Warmup).Assembly }
            .SelectMany(a => a.GetTypes())
            .OrderBy(t => t.Assembly == typeof(Platform.Game).Assembly || FirstScene.Contains(t.Namespace) ? 0 : 1)));

    static readonly string?[] FirstScene = [typeof(Bakery.BakeryScene).Namespace, typeof(Kit.Ui).Namespace, typeof(Idle.IdleHud).Namespace];

    static void Begin(ThreadStart run) =>
        new Thread(run) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "warm-up" }.Start();

    static void Compile(IEnumerable<Type> types)
    {
        foreach (var type in types)
        {
            if (type.IsGenericTypeDefinition || type.IsInterface) continue;
            foreach (var m in type.GetMethods(All).Cast<MethodBase>().Concat(type.GetConstructors(All)))
            {
                if (m.IsAbstract || m.ContainsGenericParameters || m.GetMethodBody() == null) continue;
                // Anything the runtime will not compile ahead is simply left to compile when it is first called.
                try { RuntimeHelpers.PrepareMethod(m.MethodHandle); }
                catch (Exception e) when (e is ArgumentException or InvalidOperationException or NotSupportedException or BadImageFormatException) { }
            }
        }
    }
}
