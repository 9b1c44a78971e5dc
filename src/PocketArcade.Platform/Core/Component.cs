namespace PocketArcade.Platform;

/// <summary>Something attached to a scene object: a collider, a renderer, a behaviour.</summary>
public abstract class Component
{
    GameObject? gameObject;

    public GameObject GameObject => gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached");
    public Scene Scene => GameObject.Scene;
    public Game Game => Scene.Game;

    internal void Attach(GameObject owner)
    {
        if (gameObject != null) throw new InvalidOperationException($"{GetType().Name} is already attached");
        gameObject = owner;
    }

    public T? Get<T>() where T : class => GameObject.Get<T>();
}
