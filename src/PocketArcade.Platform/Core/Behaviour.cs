using System.Numerics;

namespace PocketArcade.Platform;

/// <summary>
/// Game logic attached to a scene object. The engine calls, in this order of a behaviour's life:
/// OnLoad when its object is built, spawned or first shown; OnStart before its first frame;
/// then OnStep every physics step, OnFrame every frame, the trigger calls during physics.
/// Only overridden calls are made: the engine learns them once per type.
/// </summary>
public abstract class Behaviour : Component
{
    public bool Enabled { get; set; } = true;
    internal bool Loaded;
    internal bool Started;

    protected internal virtual void OnLoad() { }
    protected internal virtual void OnStart() { }
    protected internal virtual void OnFrame() { }
    protected internal virtual void OnStep() { }
    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerStay(Collider other) { }
    protected internal virtual void OnTriggerExit(Collider other) { }
    protected internal virtual void OnCollisionEnter2D(Collider2D other) { }
    protected internal virtual void OnTriggerStay2D(Collider2D other) { }

    internal bool Callable => Enabled && Started && GameObject.ActiveInHierarchy;

    // ---- shortcuts to the scene's services, so game code reads short ----

    public Clock Time => Game.Clock;
    public Chance Chance => Game.Chance;
    public Settings Settings => Game.Settings;
    public Analytics Analytics => Game.Analytics;
    public Sounds Sounds => Game.Sounds;
    public Log Log => Game.Log;
    public InputState Input => Game.Input;

    public Vector3 Position { get => GameObject.Position; set => GameObject.Position = value; }

    /// <summary>Calls the named public or private method of this behaviour after delay seconds of game time.</summary>
    public void Invoke(string method, float delay) => Scene.Scheduler.Schedule(this, method, delay, -1);

    /// <summary>Calls the named method after delay seconds and then every rate seconds.</summary>
    public void InvokeRepeating(string method, float delay, float rate) => Scene.Scheduler.Schedule(this, method, delay, rate);

    public void CancelInvoke(string method) => Scene.Scheduler.Cancel(this, method);

    public void CancelInvoke() => Scene.Scheduler.Cancel(this, null);

    public bool IsInvoking(string method) => Scene.Scheduler.IsPending(this, method);

    public GameObject? FindWithTag(string tag) => Scene.FindWithTag(tag);

    public List<GameObject> FindAllWithTag(string tag) => Scene.FindAllWithTag(tag);

    public GameObject Spawn(Template template, Vector3 position, Quaternion rotation, GameObject? parent = null)
        => Scene.Spawn(template, position, rotation, parent);

    public void Destroy(GameObject target) => Scene.Destroy(target);

    public void LoadScene(string name) => Game.LoadScene(name);
}
