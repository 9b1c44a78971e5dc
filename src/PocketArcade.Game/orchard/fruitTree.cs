using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Orchard;

/// <summary>
/// An apple tree: grows from its planted size to full size in small steps, then drops an apple
/// around itself every 1 to 2.75 seconds. Apples picked up are cleared away, and a tree with a
/// dozen apples still lying under it waits until some are picked before it drops more.
/// </summary>
public sealed class fruitTree : Behaviour
{
    public Template apple = null!;
    public bool grew;

    public const float FullSize = 0.75f;
    public const int MaxLying = 12;

    readonly List<GameObject> dropped = new();

    protected override void OnStart() => Invoke(nameof(grow), 0.1f);

    public void grow()
    {
        var s = GameObject.LocalScale;
        if (s.X < FullSize)
        {
            GameObject.LocalScale = s + new Vector3(0.01f);
            Invoke(nameof(grow), 0.3f);
            grew = true;
        }
        else Invoke(nameof(fruit), Chance.Range(1f, 2.75f));
    }

    public void fruit()
    {
        Invoke(nameof(fruit), Chance.Range(1f, 2.75f));
        if (Lying() >= MaxLying) return;
        float x = Chance.Range(-1.2f, 1.2f), z = Chance.Range(-1.2f, 1.2f);
        dropped.Add(Spawn(apple, Position + new Vector3(x, 3, z), Quaternion.Identity));
    }

    /// <summary>Removes the picked apples (hidden by whoever picked them) and counts those still lying.</summary>
    int Lying()
    {
        for (int i = dropped.Count - 1; i >= 0; i--)
        {
            var o = dropped[i];
            if (o.Destroyed || !o.ActiveSelf)
            {
                if (!o.Destroyed) Destroy(o);
                dropped.RemoveAt(i);
            }
        }
        return dropped.Count;
    }
}
