/*
 * Holds the objects of one scene and drives their behaviours. Objects enter through Create, Spawn
 * or Build, and OnComponentAdded sorts each new component into the lists or the physics world that
 * will run it. Load calls are held back while the building counter is above zero; then LoadActive
 * runs them, StartPending gives each loaded behaviour its one OnStart, and StepBehaviours and
 * FrameBehaviours call the Callable ones. Destroy only flags objects and takes them out of physics
 * and the scheduler; they stay in the lists until Sweep, so destroying from within a callback does
 * not shift the list being walked.
 */
using System.Numerics;

namespace PocketArcade.Platform;

/// <summary>
/// The loaded scene: its objects in scene order, the behaviours the engine calls, its physics
/// world and its pending calls. Everything here goes away when another scene is loaded.
/// </summary>
public sealed class Scene
{
    readonly List<GameObject> objects = new();
    readonly List<Behaviour> behaviours = new();
    /// <summary>
    /// Subsets of behaviours, chosen by what BehaviourInfo reports for the type, so the per-frame
    /// and per-step passes skip those without the method.
    /// </summary>
    readonly List<Behaviour> framers = new();
    readonly List<Behaviour> steppers = new();
    readonly List<IFrameComponent> frameComponents = new();
    /// <summary>
    /// Each list is kept in ascending Id, which is creation order; Index maintains this and the tag
    /// finds rely on it.
    /// </summary>
    readonly Dictionary<string, List<GameObject>> tagged = new();
    int nextId;
    /// <summary>
    /// A depth rather than a flag, because a builder may call Spawn while Build is still running.
    /// </summary>
    int building;
    bool hasDestroyed;

    internal Scene(Game game, string name)
    {
        Game = game;
        Name = name;
        Scheduler = new Scheduler(game.Clock, game.Log);
        Physics = new PhysicsWorld(this);
    }

    public Game Game { get; }
    public string Name { get; }
    public Scheduler Scheduler { get; }
    public PhysicsWorld Physics { get; }
    public IReadOnlyList<GameObject> Objects => objects;
    public IReadOnlyList<Behaviour> Behaviours => behaviours;

    // ---- building ----

    /// <summary>Creates an empty object at a local position under an optional parent.</summary>
    public GameObject Create(string name, GameObject? parent = null, Vector3 position = default)
    {
        var o = new GameObject(this, name, nextId++);
        objects.Add(o);
        Index(o, o.Tag);
        if (parent != null) o.SetParent(parent, keepWorld: false);
        // Set after parenting, so the position is read relative to the parent.
        o.LocalPosition = position;
        return o;
    }

    /// <summary>Creates a copy of a template at a world position and rotation; its behaviours load at once.</summary>
    public GameObject Spawn(Template template, Vector3 position, Quaternion rotation, GameObject? parent = null)
    {
        // Held until the template is built and placed, so OnLoad sees all the components and the
        // final position and rotation.
        building++;
        GameObject root;
        try
        {
            root = Create(template.Name, parent);
            template.Build(root);
            root.Position = position;
            root.Rotation = rotation;
        }
        finally { building--; }
        // Runs even when Spawn is called inside Build; the later pass of Build skips these
        // behaviours because they are already marked Loaded.
        LoadActive(root);
        return root;
    }

    /// <summary>Runs a builder with load calls held back until it is done, as when a scene is built.</summary>
    internal void Build(Action<Scene> builder)
    {
        building++;
        try { builder(this); }
        finally { building--; }
        // Walks a copy, since an OnLoad may create objects. Only roots are passed on, as
        // LoadActive covers their descendants.
        foreach (var o in objects.ToArray())
            if (o.Parent == null) LoadActive(o);
    }

    /// <summary>Destroys an object and its children now: they leave every query and overlap at once.</summary>
    public void Destroy(GameObject target)
    {
        if (target.Destroyed) return;
        // Listed before anything is changed, so the whole subtree is flagged below.
        var all = target.SelfAndDescendants().ToList();
        // Detaches the target from a parent that lives on.
        target.SetParent(null, keepWorld: true);
        foreach (var o in all)
        {
            o.Destroyed = true;
            foreach (var c in o.Components)
                if (c is Collider col) Physics.Remove(col);
                else if (c is Collider2D c2) Physics.Remove2D(c2);
        }
        // Must follow the loop above: the match reads the Destroyed flags, and so also cancels the
        // calls of children.
        Scheduler.CancelAll(b => b.GameObject.Destroyed);
        hasDestroyed = true;
    }

    /// <summary>Drops destroyed objects from the lists; called once per frame.</summary>
    internal void Sweep()
    {
        // Skips the scan of all the lists on frames where nothing was destroyed.
        if (!hasDestroyed) return;
        hasDestroyed = false;
        objects.RemoveAll(o => o.Destroyed);
        behaviours.RemoveAll(b => b.GameObject.Destroyed);
        framers.RemoveAll(b => b.GameObject.Destroyed);
        steppers.RemoveAll(b => b.GameObject.Destroyed);
        frameComponents.RemoveAll(c => ((Component)c).GameObject.Destroyed);
        foreach (var list in tagged.Values) list.RemoveAll(o => o.Destroyed);
    }

    // ---- finds ----

    /// <summary>The first shown object with the tag, in scene order.</summary>
    public GameObject? FindWithTag(string tag)
    {
        if (!tagged.TryGetValue(tag, out var list)) return null;
        foreach (var o in list)
            if (o.ActiveInHierarchy) return o;
        return null;
    }

    /// <summary>Every shown object with the tag, in scene order.</summary>
    public List<GameObject> FindAllWithTag(string tag)
    {
        var result = new List<GameObject>();
        if (tagged.TryGetValue(tag, out var list))
            foreach (var o in list)
                if (o.ActiveInHierarchy) result.Add(o);
        return result;
    }

    /// <summary>
    /// Unlike the tag finds, this also returns hidden objects.
    /// </summary>
    public GameObject? Find(string name) => objects.FirstOrDefault(o => !o.Destroyed && o.Name == name);

    /// <summary>
    /// Lazy, and walks the live list: creating an object while enumerating makes the enumeration
    /// throw, so copy the result first if the loop may do that. Hidden objects are included, and T
    /// may be an interface.
    /// </summary>
    public IEnumerable<T> All<T>() where T : class
    {
        foreach (var o in objects)
            if (!o.Destroyed)
                foreach (var c in o.Components)
                    if (c is T t) yield return t;
    }

    internal void Retag(GameObject o, string oldTag, string newTag)
    {
        if (tagged.TryGetValue(oldTag, out var list)) list.Remove(o);
        Index(o, newTag);
    }

    void Index(GameObject o, string tag)
    {
        if (!tagged.TryGetValue(tag, out var list)) tagged[tag] = list = new List<GameObject>();
        // Walks back past higher ids. With ids 2 and 7 listed, a retagged object with id 4 goes
        // between them; a newly created object has the highest id and lands at the end.
        int i = list.Count;
        while (i > 0 && list[i - 1].Id > o.Id) i--;
        list.Insert(i, o);
    }

    // ---- engine callbacks ----

    internal void OnComponentAdded(Component c)
    {
        switch (c)
        {
            case Behaviour b:
                // Listed before Load, so behaviours that its OnLoad adds come after it in the
                // order.
                behaviours.Add(b);
                var info = BehaviourInfo.For(b.GetType());
                if (info.HasFrame) framers.Add(b);
                if (info.HasStep) steppers.Add(b);
                if (building == 0 && b.GameObject.ActiveInHierarchy) Load(b);
                break;
            case Collider col:
                Physics.Add(col);
                break;
            case Collider2D c2:
                Physics.Add2D(c2);
                break;
            case Body body:
                Physics.AddBody(body);
                break;
            case NavAgent agent:
                Physics.AddAgent(agent);
                break;
        }
        // Outside the switch, because a component of any kind above may also want frame calls.
        if (c is IFrameComponent fc) frameComponents.Add(fc);
    }

    internal void OnActivityChanged(GameObject o)
    {
        Physics.OnActivityChanged(o);
        // Showing an object for the first time loads the behaviours that were skipped while it was
        // hidden.
        if (!o.ActiveInHierarchy) Physics.DropPairsOf(o);
        else if (building == 0) LoadActive(o);
    }

    void LoadActive(GameObject root)
    {
        // Both loops walk copies, because OnLoad may add objects or components. Activity is
        // checked for each object as it is reached, so one hidden by an earlier OnLoad is passed
        // over.
        foreach (var o in root.SelfAndDescendants().ToList())
        {
            if (!o.ActiveInHierarchy) continue;
            foreach (var c in o.Components.ToArray())
                if (c is Behaviour b && !b.Loaded) Load(b);
        }
    }

    static void Load(Behaviour b)
    {
        // Set before the call, so an OnLoad that toggles activity cannot load the same behaviour
        // twice.
        b.Loaded = true;
        b.OnLoad();
    }

    internal void StartPending()
    {
        // Count is read again on each turn, so behaviours added by an OnStart are reached in this
        // same pass. A disabled or hidden one is left for a later call.
        for (int i = 0; i < behaviours.Count; i++)
        {
            var b = behaviours[i];
            if (b.Loaded && !b.Started && b.Enabled && b.GameObject.ActiveInHierarchy)
            {
                b.Started = true;
                b.OnStart();
            }
        }
    }

    internal void StepBehaviours()
    {
        // Callable is tested just before each call, so a change made by an earlier behaviour
        // counts at once.
        for (int i = 0; i < steppers.Count; i++)
            if (steppers[i].Callable) steppers[i].OnStep();
    }

    internal void FrameBehaviours()
    {
        for (int i = 0; i < framers.Count; i++)
            if (framers[i].Callable) framers[i].OnFrame();
        float dt = Game.Clock.DeltaTime;
        for (int i = 0; i < frameComponents.Count; i++)
        {
            var fc = frameComponents[i];
            if (((Component)fc).GameObject.ActiveInHierarchy) fc.Frame(dt);
        }
    }

    internal void DestroyAll()
    {
        // The flag lets code that still holds one of these objects see that it is gone.
        foreach (var o in objects) o.Destroyed = true;
        Scheduler.Clear();
        Physics.Clear();
    }
}

/// <summary>A component that the engine advances every frame after the behaviours (animation, particles).</summary>
public interface IFrameComponent
{
    void Frame(float deltaTime);
}
