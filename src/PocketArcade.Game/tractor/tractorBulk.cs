using PocketArcade.Platform;

namespace PocketArcade.Tractor;

/// <summary>A patch of 25 crops that grows back a while after it has been mowed bare.</summary>
public sealed class tractorBulk : Behaviour
{
    /// <summary>
    /// True from the moment the patch is bare until it has regrown.
    /// </summary>
    public bool done;
    public float r;
    public GameObject p1 = null!;
    public GameObject p2 = null!;
    public GameObject p3 = null!;
    public GameObject p4 = null!;
    public GameObject p5 = null!;
    public GameObject p6 = null!;
    public GameObject p7 = null!;
    public GameObject p8 = null!;
    public GameObject p9 = null!;
    public GameObject p10 = null!;
    public GameObject p11 = null!;
    public GameObject p12 = null!;
    public GameObject p13 = null!;
    public GameObject p14 = null!;
    public GameObject p15 = null!;
    public GameObject p16 = null!;
    public GameObject p17 = null!;
    public GameObject p18 = null!;
    public GameObject p19 = null!;
    public GameObject p20 = null!;
    public GameObject p21 = null!;
    public GameObject p22 = null!;
    public GameObject p23 = null!;
    public GameObject p24 = null!;
    public GameObject p25 = null!;
    public GameObject bulk = null!;

    List<GameObject> crops = null!;

    protected override void OnStart()
    {
        // Rows.Of gets only the prefix "p", so the names p1 to p25 matter.
        crops = Rows.Of<GameObject>(this, "p");
        // Drawn once, so a patch keeps the same delay for each regrowth.
        r = Chance.Range(7f, 14f);
    }

    protected override void OnFrame()
    {
        if (done) return;
        foreach (var c in crops)
            if (c.ActiveSelf) return;
        done = true;
        // A patch mowed bare is the harvest's unit a player hears; a crop each would be a buzz.
        Kit.Sfx.Gain(Game);
        Invoke(nameof(spawn), r);
    }

    public void spawn()
    {
        foreach (var c in crops) c.SetActive(true);
        done = false;
    }
}
