using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Tree;

/// <summary>
/// A tree of the field: loses hit points while the cutter's blade is in it, shrinks as it goes,
/// throws off wood pieces, and when it is down leaves the field and is remembered as felled.
/// Its material slots are its renderers in order: the trunk first, then the three crown parts.
/// </summary>
public sealed class treeTree : Behaviour
{
    public int type;
    public int row;
    public float hp = 100;
    public Template partGreen = null!;
    public Template partBlue = null!;
    public Template partPink = null!;
    public Template particle = null!;
    public Material matGreen = null!;
    public Material matBlue = null!;
    public Material matPink = null!;
    GameObject player = null!;
    bool killed;
    public int stage;
    public int actualPower;

    static readonly Vector3[] spawnPoints = [new(1, 1, 0), new(-1, 1, 0), new(0, 1, -1)];

    protected override void OnStart()
    {
        var parts = GameObject.GetAll<Renderer>().ToList();
        InvokeRepeating(nameof(resize), 0.5f, 0.5f);
        player = FindWithTag("Player")!;
        stage = Settings.GetInt("stage", 1);
        type = 2 * stage;
        if (TreeStage.Pick(stage, matGreen, matBlue, matPink) is { } mat)
        {
            for (int i = 1; i <= 3 && i < parts.Count; i++) parts[i].Material = mat;
            particle = TreeStage.Pick(stage, partGreen, partBlue, partPink)!;
        }
    }

    protected override void OnFrame()
    {
        if (hp <= 0 && !killed)
        {
            killed = true;
            Kit.Sfx.Gain(Game);
            Invoke(nameof(kill), 1f);
            GameObject.Position = new Vector3(0, 100, 0);
        }
        actualPower = type - Cutter.power;
    }

    playerTree Cutter => player.Get<playerTree>()!;

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.GameObject.CompareTag("bluff")) return;
        (float loss, int odds) = actualPower switch
        {
            <= 0 => (1f, 7),
            1 => (0.8f, 8),
            2 => (0.6f, 9),
            3 => (0.4f, 10),
            4 => (0.2f, 11),
            _ => (0.1f, 12),
        };
        hp -= loss;
        if (Chance.Range(0, odds) != 0) return;
        var at = GameObject.Position + spawnPoints[Chance.Range(0, 2)];
        Spawn(particle, at, Quaternion.Identity);
    }

    public void resize()
    {
        if (hp >= 95 || hp < 0) return;
        // 0.475 at 90 and above, a step of 0.025 less for every 10 points below.
        float s = 0.25f + 0.025f * MathF.Floor(hp / 10);
        GameObject.LocalScale = new Vector3(s, s, s);
    }

    public void kill()
    {
        GameObject.SetActive(false);
        if (row >= 1 && row <= 49) Settings.SetInt("tree" + Fmt.Int(row), 0);
        Cutter.checkTree();
    }
}
