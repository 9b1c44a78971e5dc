using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Tree;

/// <summary>A wood piece: rests a second, then flies to a nearby cutter that has room, and is loaded on touch.</summary>
public sealed class treeParticle : Behaviour
{
    bool canFly;
    GameObject? player;
    Vector3 diff;
    Vector3 pos;
#pragma warning disable CS0169 // kept with the piece's other state; nothing reads it
    float curDistance;
#pragma warning restore CS0169

    protected override void OnStart()
    {
        Invoke(nameof(fly), 1f);
        player = FindWithTag("Player");
    }

    public void fly() => canFly = true;

    protected override void OnFrame()
    {
        // A piece dropped where no cutter is (a scene being checked) just lies there.
        if (player == null) return;
        pos = GameObject.Position;
        diff = player.Position - pos;
        var cutter = player.Get<playerTree>()!;
        if (diff.LengthSquared() < 20 && canFly && cutter.collected < cutter.capacity)
            GameObject.Position = MathX.MoveTowards(pos, player.Position, Time.DeltaTime * 15);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag("Player")) return;
        var cutter = other.GameObject.Get<playerTree>();
        if (cutter == null || cutter.collected >= cutter.capacity) return;
        GameObject.SetActive(false);
        cutter.collected += 2;
        cutter.checkCollected();
    }
}
