using System.Reflection;
using System.Runtime.ExceptionServices;

namespace PocketArcade.Platform;

/// <summary>A call of a public method without arguments on a behaviour, as a button binds it.</summary>
public sealed record Binding(Behaviour Target, string Method)
{
    /// <summary>The public parameterless method it names, or null when there is none.</summary>
    public MethodInfo? Resolve() => BehaviourInfo.For(Target.GetType()).Method(Method, publicOnly: true);

    public void Invoke()
    {
        // A press can come before the scene's first frame (a tap in the frame it loads, a script
        // at time 0): whatever the scene has not started yet starts first, as it would for a frame.
        Target.Scene.StartPending();
        var m = Resolve();
        if (m == null)
        {
            Target.Game.Log.Warning($"{Target.GetType().Name} has no public method \"{Method}\"");
            return;
        }
        Invoker.Call(m, Target);
    }
}

/// <summary>An on-screen button: click (press and release over it), press and release bindings.</summary>
public sealed class Button : Component
{
    public Binding? Click, Press, Release;
    public bool Interactable = true;

    public IEnumerable<Binding> Bindings => new[] { Click, Press, Release }.Where(b => b != null)!;

    public bool Binds(string method) => Bindings.Any(b => b.Method == method);

    internal void Fire(Binding? b)
    {
        if (b == null) return;
        // One press of a button is one notice, whichever bindings it has.
        if (b == (Press ?? Click)) Game.Input.NotePressed(this);
        b.Invoke();
    }
}

static class Invoker
{
    /// <summary>Calls through reflection but lets the method's own exception surface unwrapped.</summary>
    public static void Call(MethodInfo m, object target)
    {
        try { m.Invoke(target, null); }
        catch (TargetInvocationException e) when (e.InnerException != null)
        {
            ExceptionDispatchInfo.Capture(e.InnerException).Throw();
        }
    }
}
