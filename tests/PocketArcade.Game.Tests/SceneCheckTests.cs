using System.Numerics;
using System.Reflection;
using PocketArcade.Frame;
using PocketArcade.Platform;

namespace PocketArcade.Tests;

/// <summary>
/// Every built scene is whole: each reference a behaviour expects from its scene is set, each
/// template spawns, each button calls a public method that exists, a few seconds of play
/// raise no exception and no warning, every stored key it reads or writes is in the table of
/// stored keys with that type, and a level scene holds the behaviour its scene cycle row names.
/// </summary>
public class SceneCheckTests
{
    public static IEnumerable<object[]> BuiltScenes() => SceneCatalogue.Create().BuiltNames.Select(n => new object[] { n });

    [Theory]
    [MemberData(nameof(BuiltScenes))]
    public void SceneIsWhole(string name)
    {
        var settings = Settings.InMemory();
        var keys = new HashSet<(string key, SettingType type)>();
        settings.Reading += (k, t) => keys.Add((k, t));
        settings.Changed += (k, v) => keys.Add((k, v.Type));
        var sim = new Sim(name, settings: settings);
        var problems = new List<string>();
        var templates = new HashSet<Template>();
        foreach (var b in sim.Scene.Behaviours)
            foreach (var f in b.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
            {
                if (f.FieldType.IsValueType || f.FieldType == typeof(string) || f.IsDefined(typeof(SetAtRuntimeAttribute))) continue;
                var v = f.GetValue(b);
                string where = $"{b.GameObject.Name}.{b.GetType().Name}.{f.Name}";
                if (v == null) problems.Add($"{where} is not set");
                else if (v is Template t) templates.Add(t);
                else if (v is System.Collections.IEnumerable list)
                    foreach (var item in list)
                        if (item == null) problems.Add($"{where} holds a null");
                        else if (item is Template lt) templates.Add(lt);
            }
        foreach (var button in sim.Scene.All<Button>())
            foreach (var binding in button.Bindings)
                if (binding.Resolve() == null)
                    problems.Add($"{button.GameObject.Name} calls {binding.Target.GetType().Name}.{binding.Method}(), which is not a public method");
        foreach (var row in SceneCycle.Rows.Where(r => r.Scenes.Contains(name)))
            if (!sim.Scene.Behaviours.Any(b => b.GetType().Name == row.Behaviour))
                problems.Add($"the scene cycle row \"{row.Game}\" names {row.Behaviour}, which the scene does not hold");
        Assert.Empty(problems);

        foreach (var t in templates)
        {
            var g = new Game(new SceneRegistry(), Settings.InMemory());
            g.StartWith("check", s => s.Spawn(t, Vector3.Zero, Quaternion.Identity));
            g.Frame(1.0 / 60);
        }

        sim.Run(3);
        // A scene that leads to one still being built may say so; anything else is a fault.
        var faults = sim.Warnings.Where(w => !w.Contains("is not built yet")).ToList();
        Assert.Empty(faults);

        foreach (var (key, type) in keys)
            if (StoredKeys.Find(key) is not { } known) problems.Add($"stored key \"{key}\" is not in StoredKeys");
            else if (known.Type != type) problems.Add($"stored key \"{key}\" is used as {type} but StoredKeys has {known.Type}");
        Assert.Empty(problems);
    }

    [Fact]
    public void ComponentShortNamesAreUnique()
    {
        // The dump and the scene cycle find a class by its short name.
        var types = typeof(SceneCatalogue).Assembly.GetTypes().Concat(typeof(Component).Assembly.GetTypes())
            .Where(t => typeof(Component).IsAssignableFrom(t) && !t.IsAbstract);
        var twice = types.GroupBy(t => t.Name).Where(g => g.Count() > 1).Select(g => string.Join(", ", g.Select(t => t.FullName)));
        Assert.Empty(twice);
    }
}
