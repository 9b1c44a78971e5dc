namespace PocketArcade.Platform;

/// <summary>Delayed and repeating calls of a behaviour's own methods by name, on game time.</summary>
public sealed class Scheduler
{
    sealed class Entry
    {
        public required Behaviour Target;
        public required string Method;
        public required System.Reflection.MethodInfo Info;
        public long Due;
        public long Rate; // ticks; 0 or less: once
        /// <summary>
        /// Order of asking; it settles ties in Due and separates new entries from those RunDue may
        /// run.
        /// </summary>
        public long Seq;
        public bool Cancelled;
    }

    readonly Clock clock;
    readonly Log log;
    readonly List<Entry> entries = new();
    long seq;

    internal Scheduler(Clock clock, Log log)
    {
        this.clock = clock;
        this.log = log;
    }

    public int Pending => entries.Count(e => !e.Cancelled);

    internal void Schedule(Behaviour target, string method, float delay, float rate)
    {
        var info = BehaviourInfo.For(target.GetType()).Method(method, publicOnly: false);
        if (info == null)
        {
            log.Warning($"{target.GetType().Name} has no method \"{method}\" to call");
            return;
        }
        // A negative delay is due now. A negative rate means one call, while zero becomes one
        // tick, so a repeating entry always moves forward and RunDue can end.
        entries.Add(new Entry
        {
            Target = target, Method = method, Info = info,
            Due = clock.Ticks + Math.Max(0, Clock.ToTicks(delay)),
            Rate = rate < 0 ? -1 : Math.Max(1, Clock.ToTicks(rate)),
            Seq = seq++,
        });
    }

    internal void Cancel(Behaviour target, string? method)
    {
        foreach (var e in entries)
            if (e.Target == target && (method == null || e.Method == method)) e.Cancelled = true;
    }

    internal void CancelAll(Func<Behaviour, bool> match)
    {
        foreach (var e in entries)
            if (match(e.Target)) e.Cancelled = true;
    }

    internal bool IsPending(Behaviour target, string method)
        => entries.Any(e => !e.Cancelled && e.Target == target && e.Method == method);

    /// <summary>Runs every call due by now, earliest first; calls asked for while running wait for the next frame. Nothing runs while paused.</summary>
    internal void RunDue()
    {
        // Paused game time owes nothing, not even a call asked for with no delay.
        if (clock.TimeScale == 0) return;
        long limit = seq;
        while (true)
        {
            Entry? next = null;
            foreach (var e in entries)
                if (!e.Cancelled && e.Due <= clock.Ticks && e.Seq < limit
                    && (next == null || e.Due < next.Due || (e.Due == next.Due && e.Seq < next.Seq)))
                    next = e;
            if (next == null) break;
            if (next.Rate > 0) next.Due += next.Rate;
            else next.Cancelled = true;
            if (!next.Target.GameObject.Destroyed) Invoker.Call(next.Info, next.Target);
        }
        entries.RemoveAll(e => e.Cancelled);
    }

    internal void Clear() => entries.Clear();
}
