using System.Diagnostics;
using System.Globalization;
using PocketArcade.Bench;
using PocketArcade.Platform;

// Cost of the engine per physics step and per 1/60 s frame over fields of static colliders
// crossed by 50 movers. A few seconds by default; --long runs ten times as many frames.
//
//   dotnet run -c Release --project bench/PocketArcade.Bench [-- --long] [--frames N] [--rounds N]

int frames = 600, rounds = 5, warmup = 300;
for (int i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--long": frames = 6000; rounds = 7; warmup = 1200; break;
        case "--frames" when i + 1 < args.Length: frames = int.Parse(args[++i], CultureInfo.InvariantCulture); break;
        case "--rounds" when i + 1 < args.Length: rounds = int.Parse(args[++i], CultureInfo.InvariantCulture); break;
        default:
            Console.Error.WriteLine($"unknown option {args[i]}; use --long, --frames N, --rounds N");
            return 2;
    }
}

#if DEBUG
Console.WriteLine("warning: a Debug build; measure with -c Release");
#endif

// Same field: ten times the colliders on the same ground (ten times as dense).
// Same density: ten times the ground as well, the way a longer level grows.
var cases = new (string name, int colliders, float side)[]
{
    ("1k", 1_000, 100),
    ("10k same field", 10_000, 100),
    ("10k same density", 10_000, 316),
};

Console.WriteLine($"{FieldScene.Kinematic} kinematic trigger movers + {FieldScene.Dynamic} dynamic bodies; " +
                  $"{rounds} rounds of {frames} frames at 1/60 s after {warmup} warm-up frames; median of the rounds");
Console.WriteLine();
Console.WriteLine("| scene | colliders | field (m) | step (µs) | frame (µs) | frame p99 (µs) | steps/frame | alloc/frame (B) | trigger enters/s |");
Console.WriteLine("|---|---:|---:|---:|---:|---:|---:|---:|---:|");
// A throwaway run first, long enough in wall time for the JIT to finish its tiers, so the first
// case is measured with the same code as the others.
var warm = Stopwatch.StartNew();
while (warm.Elapsed.TotalSeconds < 1.5) Measure(2_000, 100, frames, 1, 0);
var results = new Dictionary<string, Result>();
foreach (var (name, colliders, side) in cases)
{
    var r = Measure(colliders, side, frames, rounds, warmup);
    results[name] = r;
    Console.WriteLine($"| {name} | {colliders:N0} | {side:0} x {side:0} | {r.StepMicros:0.0} | {r.FrameMicros:0.0} | {r.P99FrameMicros:0.0} | {r.StepsPerFrame:0.00} | {r.AllocPerFrame:0} | {r.EntersPerSecond:0} |");
}
Console.WriteLine();
double ratioField = results["10k same field"].StepMicros / results["1k"].StepMicros;
double ratioDensity = results["10k same density"].StepMicros / results["1k"].StepMicros;
Console.WriteLine($"step cost 10k / 1k: {ratioField:0.00} on the same field, {ratioDensity:0.00} at the same density (target: at most about 12)");
var frame1k = results["1k"].FrameMicros;
Console.WriteLine($"frame with 1,000 colliders and 50 movers: {frame1k / 1000:0.000} ms (target: under 0.2 ms)");
var still = MeasureScene(MoversScene.Builder(1_600), frames, rounds, warmup, out _);
Console.WriteLine($"1,600 still kinematic trigger movers: frame {still.FrameMicros / 1000:0.000} ms (all pairs tested before: 8 ms)");
Console.WriteLine();
Console.WriteLine("Crowds: navigation agents chasing four moving targets round a 40 x 40 m arena with 16 pillars and walls");
Console.WriteLine();
Console.WriteLine("| agents | frame (ms) | frame p99 (ms) | plans (A*) per frame | target |");
Console.WriteLine("|---:|---:|---:|---:|---|");
foreach (var (agents, target) in new[] { (200, 1.0), (500, 3.0) })
{
    var r = MeasureScene(CrowdScene.Builder(agents, seed: 3), frames, rounds, warmup, out double searches);
    Console.WriteLine($"| {agents} | {r.FrameMicros / 1000:0.000} | {r.P99FrameMicros / 1000:0.000} | {searches:0.0} | at most {target:0} ms |");
}
Console.WriteLine();
Console.WriteLine("Contacts: 300 balls (r 0.2 m, bounce 0.3) dropped into a 4 x 4 m pit; step cost per second of game time");
Console.WriteLine();
Console.WriteLine("| second | step (ms) | balls moving |");
Console.WriteLine("|---:|---:|---:|");
MeasurePile(300, seconds: 10);
Console.WriteLine();
MeasureWrites(args.Contains("--long") ? 2000 : 300);
return 0;

// The pile's step cost while it falls and settles, then while it lies still (target: 0.5 ms).
static void MeasurePile(int balls, int seconds)
{
    var game = new Game(new SceneRegistry(), Settings.InMemory(), seed: 1);
    var scene = game.StartWith("pile", PileScene.Builder(balls, seed: 1));
    var timer = scene.All<StepTimer>().Single();
    var bodies = scene.All<Body>().ToList();
    for (int s = 1; s <= seconds; s++)
    {
        timer.Reset();
        for (int i = 0; i < 60; i++) game.Frame(1.0 / 60);
        int moving = bodies.Count(b => b.Velocity.Length() > 0.01f);
        Console.WriteLine($"| {s} | {Micros(timer.StepTicks) / Math.Max(1, timer.Steps) / 1000:0.000} | {moving} |");
    }
}

// What a frame's stored settings cost the game's thread: the writes and the commit at the frame's end,
// which hands them to the writer thread.
static void MeasureWrites(int writes)
{
    var dir = Path.Combine(Path.GetTempPath(), "pa-bench-" + Guid.NewGuid().ToString("N"));
    try
    {
        var open = Stopwatch.StartNew();
        using var settings = new Settings(SqliteSettingsBackend.Open(Path.Combine(dir, "settings.db"), Console.WriteLine), writeInBackground: true);
        double openMs = open.Elapsed.TotalMilliseconds;
        var each = new List<double>(writes);
        for (int i = 0; i < writes; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            if (i % 2 == 0) settings.SetInt($"tree{i % 49 + 1}", i);
            else settings.SetFloat("money", i * 1.5f);
            settings.Commit();
            each.Add(Micros(Stopwatch.GetTimestamp() - t0));
        }
        each.Sort();
        Console.WriteLine($"settings: first open {openMs:0.0} ms; a write {each.Average() / 1000:0.00} ms on average, " +
                          $"median {each[each.Count / 2] / 1000:0.00} ms, p99 {each[(int)(each.Count * 0.99)] / 1000:0.00} ms ({writes} frames of one write, each committed)");
    }
    finally
    {
        try { Directory.Delete(dir, recursive: true); } catch (IOException) { }
    }
}

static Result Measure(int colliders, float side, int frames, int rounds, int warmup)
    => MeasureScene(FieldScene.Builder(colliders, side, seed: 7), frames, rounds, warmup, out _);

static Result MeasureScene(Action<Scene> build, int frames, int rounds, int warmup, out double searchesPerFrame)
{
    var game = new Game(new SceneRegistry(), Settings.InMemory(), seed: 1);
    var scene = game.StartWith("bench", build);
    var timer = scene.All<StepTimer>().SingleOrDefault() ?? scene.Create("clock").Add<StepTimer>();
    var runners = scene.All<Runner>().ToList();
    const double dt = 1.0 / 60;
    for (int i = 0; i < warmup; i++) game.Frame(dt);

    var step = new List<double>();
    var frame = new List<double>();
    var alloc = new List<double>();
    var each = new List<long>(frames * rounds);
    double stepsPerFrame = 0, enters = 0;
    for (int round = 0; round < rounds; round++)
    {
        timer.Reset();
        int touchedBefore = runners.Sum(r => r.touched);
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < frames; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            game.Frame(dt);
            each.Add(Stopwatch.GetTimestamp() - t0);
        }
        long total = Stopwatch.GetTimestamp() - start;
        alloc.Add((double)(GC.GetAllocatedBytesForCurrentThread() - bytes) / frames);
        frame.Add(Micros(total) / frames);
        step.Add(Micros(timer.StepTicks) / Math.Max(1, timer.Steps));
        stepsPerFrame = (double)timer.Steps / frames;
        enters = (runners.Sum(r => r.touched) - touchedBefore) / (frames * dt);
    }
    searchesPerFrame = (double)scene.Physics.Nav.Searches / (warmup + frames * rounds);
    each.Sort();
    double p99 = Micros(each[(int)(each.Count * 0.99)]);
    return new Result(Median(step), Median(frame), p99, stepsPerFrame, Median(alloc), enters);
}

static double Micros(long ticks) => ticks * 1e6 / Stopwatch.Frequency;

static double Median(List<double> xs)
{
    var s = xs.Order().ToList();
    return s.Count % 2 == 1 ? s[s.Count / 2] : (s[s.Count / 2 - 1] + s[s.Count / 2]) / 2;
}

record Result(double StepMicros, double FrameMicros, double P99FrameMicros, double StepsPerFrame, double AllocPerFrame, double EntersPerSecond);
